---@meta
-- Generated from the bindings; do not edit.

--- A tree of bones, the slots that hang pictures on them, and their animations.
---@class CS.Engine.SkeletonAsset: CS.Engine.CharacterAsset
---@overload fun(): CS.Engine.SkeletonAsset
CS.Engine.SkeletonAsset = {}
