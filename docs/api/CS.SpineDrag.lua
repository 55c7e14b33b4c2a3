---@meta
-- Generated from the bindings; do not edit.

--- Lets a drag on anything with "touch" in its name move a target, within limits to either side.
---@class CS.SpineDrag: CS.DragFollower
---@field maxX number
---@field minX number
---@field target CS.Engine.Transform?
CS.SpineDrag = {}
