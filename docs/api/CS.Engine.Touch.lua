---@meta
-- Generated from the bindings; do not edit.

--- A finger, or the left mouse button standing in for one; `Delta` is this frame's move.
---@class CS.Engine.Touch: CS.System.Object
--- How far it moved in this frame, in pixels.
---@field delta CS.Engine.Vector2
--- What it did in this frame.
---@field phase CS.Engine.TouchPhase
--- The pointer that events give for it.
---@field pointerId integer
--- Where it is, in pixels from the bottom left of the screen.
---@field position CS.Engine.Vector2
---@overload fun(): CS.Engine.Touch
---@overload fun(PointerId: integer, Phase: CS.Engine.TouchPhase, Position: CS.Engine.Vector2, Delta: CS.Engine.Vector2): CS.Engine.Touch
CS.Engine.Touch = {}

--- Gives its values as separate results, in the order of its constructor.
---@return integer
---@return CS.Engine.TouchPhase
---@return CS.Engine.Vector2
---@return CS.Engine.Vector2
function CS.Engine.Touch:Deconstruct() end

--- Whether `other` is of the same type with equal values.
---@param other CS.Engine.Touch
---@return boolean
function CS.Engine.Touch:Equals(other) end
