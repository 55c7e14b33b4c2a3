---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Routine: CS.Engine.Operation
CS.Engine.Routine = {}

function CS.Engine.Routine:Stop() end
