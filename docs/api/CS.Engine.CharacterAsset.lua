---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.CharacterAsset: CS.Engine.EngineObject
---@field DefaultMix number
---@field PixelsPerUnit number
CS.Engine.CharacterAsset = {}
