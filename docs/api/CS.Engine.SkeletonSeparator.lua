---@meta
-- Generated from the bindings; do not edit.

--- While enabled, has a skeleton drawn by several renderers, so that other things fit between them.
---@class CS.Engine.SkeletonSeparator: CS.Engine.Behaviour
--- From back to front. A change counts from the next enabling.
---@field Parts List<CS.Engine.SkeletonPart>
CS.Engine.SkeletonSeparator = {}
