---@meta
-- Generated from the bindings; do not edit.

---@class CS.DragFollower: CS.Engine.Behaviour
CS.DragFollower = {}

function CS.DragFollower:StopDrag() end
