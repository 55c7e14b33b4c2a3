---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.SkeletonGraphic: CS.Engine.Graphic
---@field Skeleton CS.Engine.Skeleton read-only
CS.Engine.SkeletonGraphic = {}
