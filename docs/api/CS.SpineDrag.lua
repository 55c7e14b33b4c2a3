---@meta
-- Generated from the bindings; do not edit.

---@class CS.SpineDrag: CS.DragFollower
---@field maxX number
---@field minX number
---@field target CS.Engine.Transform
CS.SpineDrag = {}
