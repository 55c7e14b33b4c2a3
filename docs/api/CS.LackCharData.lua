---@meta
-- Generated from the bindings; do not edit.

---@class CS.LackCharData: CS.Engine.EngineObject
---@field fontAsset string[]
---@field lackchars string[]
---@field luaTrace string[]
---@field nodeName string[]
---@field sourceFont string[]
---@field time string[]
---@overload fun(): CS.LackCharData
CS.LackCharData = {}
