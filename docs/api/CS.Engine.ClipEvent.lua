---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.ClipEvent: CS.System.Object
---@field Argument string
---@field Message string
---@field Time number
---@overload fun(): CS.Engine.ClipEvent
CS.Engine.ClipEvent = {}
