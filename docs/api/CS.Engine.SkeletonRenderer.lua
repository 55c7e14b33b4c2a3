---@meta
-- Generated from the bindings; do not edit.

--- Draws the skeleton of its object in the scene, unless a separator has handed that to parts.
---@class CS.Engine.SkeletonRenderer: CS.Engine.CharacterRenderer
--- The skeleton on the same object, which it draws.
---@field Skeleton CS.Engine.Skeleton read-only
CS.Engine.SkeletonRenderer = {}
