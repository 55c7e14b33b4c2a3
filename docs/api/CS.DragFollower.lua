---@meta
-- Generated from the bindings; do not edit.

--- Has a transform follow the one finger that began to drag a fitting object.
---@class CS.DragFollower: CS.Engine.Behaviour
CS.DragFollower = {}

function CS.DragFollower:StopDrag() end
