---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.SkeletonPart: CS.Engine.CharacterRenderer
---@field FirstSlot string
CS.Engine.SkeletonPart = {}
