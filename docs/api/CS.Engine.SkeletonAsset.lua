---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.SkeletonAsset: CS.Engine.CharacterAsset
---@overload fun(): CS.Engine.SkeletonAsset
CS.Engine.SkeletonAsset = {}
