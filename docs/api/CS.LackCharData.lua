---@meta
-- Generated from the bindings; do not edit.

--- A record of characters that fonts lacked, as one list for each column.
---@class CS.LackCharData: CS.Engine.EngineObject
--- The column of the fonts that the texts asked for.
---@field fontAsset List<string>
--- The column of the characters that were lacking.
---@field lackchars List<string>
--- The column of the script traces that set the texts.
---@field luaTrace List<string>
--- The column of the objects whose text lacked characters.
---@field nodeName List<string>
--- The column of the fonts in which the characters were looked for.
---@field sourceFont List<string>
--- The column of times, one for each entry.
---@field time List<string>
---@overload fun(): CS.LackCharData
CS.LackCharData = {}
