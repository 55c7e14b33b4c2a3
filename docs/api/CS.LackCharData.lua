---@meta
-- Generated from the bindings; do not edit.

--- A record of characters that fonts lacked, as one list for each column.
---@class CS.LackCharData: CS.Engine.EngineObject
---@field fontAsset List<string>
---@field lackchars List<string>
---@field luaTrace List<string>
---@field nodeName List<string>
---@field sourceFont List<string>
---@field time List<string>
---@overload fun(): CS.LackCharData
CS.LackCharData = {}
