---@meta
-- Generated from the bindings; do not edit.

--- Lets a drag on anything with "touch" in its name move a target, within limits to either side.
---@class CS.SpineDrag: CS.DragFollower
--- The greatest world X that the target is kept to; 15 at start.
---@field maxX number
--- The least world X that the target is kept to; -15 at start.
---@field minX number
--- What a drag moves: a drag that begins on an object whose name holds "touch" takes hold of it.
---@field target CS.Engine.Transform?
CS.SpineDrag = {}
