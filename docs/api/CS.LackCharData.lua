---@meta
-- Generated from the bindings; do not edit.

--- A record of characters that fonts lacked, as one list for each column.
---@class CS.LackCharData: CS.Engine.EngineObject
---@field fontAsset string[]
---@field lackchars string[]
---@field luaTrace string[]
---@field nodeName string[]
---@field sourceFont string[]
---@field time string[]
---@overload fun(): CS.LackCharData
CS.LackCharData = {}
