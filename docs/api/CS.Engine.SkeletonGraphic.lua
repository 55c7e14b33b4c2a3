---@meta
-- Generated from the bindings; do not edit.

--- Draws the skeleton of its object on a canvas, one unit to a pixel, with its origin at the pivot.
---@class CS.Engine.SkeletonGraphic: CS.Engine.Graphic
--- The skeleton on the same object, which it draws.
---@field Skeleton CS.Engine.Skeleton read-only
CS.Engine.SkeletonGraphic = {}
