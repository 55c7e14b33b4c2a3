---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Operation: CS.System.Object
---@field IsDone boolean read-only
---@field Progress number read-only
CS.Engine.Operation = {}
