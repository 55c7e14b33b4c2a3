---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.LayeredAsset: CS.Engine.CharacterAsset
---@overload fun(): CS.Engine.LayeredAsset
CS.Engine.LayeredAsset = {}
