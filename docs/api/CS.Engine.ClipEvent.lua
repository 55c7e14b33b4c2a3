---@meta
-- Generated from the bindings; do not edit.

--- A message that the components of the animated object get when a clip passes its time.
---@class CS.Engine.ClipEvent: CS.System.Object
---@field Argument string
---@field Message string
---@field Time number
---@overload fun(): CS.Engine.ClipEvent
CS.Engine.ClipEvent = {}
