---@meta
-- Generated from the bindings; do not edit.

--- Draws the slots that a `SkeletonSeparator` gives it, at a sorting order of its own.
---@class CS.Engine.SkeletonPart: CS.Engine.CharacterRenderer
--- The part draws from this slot up to that of the next part. The first starts at the back.
---@field FirstSlot string
CS.Engine.SkeletonPart = {}
