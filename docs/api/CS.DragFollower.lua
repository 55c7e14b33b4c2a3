---@meta
-- Generated from the bindings; do not edit.

--- Has a transform follow the one finger that began to drag a fitting object. Abstract: every object of it is of a
--- derived type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.DragFollower: CS.Engine.Behaviour
CS.DragFollower = {}

--- Lets go of the finger that drags it; the next drag that begins on it takes hold again.
function CS.DragFollower:StopDrag() end
