---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.SkeletonSeparator: CS.Engine.Behaviour
---@field Parts CS.Engine.SkeletonPart[]
CS.Engine.SkeletonSeparator = {}
