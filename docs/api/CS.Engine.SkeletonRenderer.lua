---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.SkeletonRenderer: CS.Engine.CharacterRenderer
---@field Skeleton CS.Engine.Skeleton read-only
CS.Engine.SkeletonRenderer = {}
