---@meta
-- Generated from the bindings; do not edit.

--- A message that the components of the animated object get when a clip passes its time.
---@class CS.Engine.ClipEvent: CS.System.Object
--- The text that comes with the message.
---@field Argument string
--- The message that the components get, "Event" at start; a listener such as `AnimatorEvent` answers "Event".
---@field Message string
--- The seconds into the clip at which the message is sent.
---@field Time number
---@overload fun(): CS.Engine.ClipEvent
CS.Engine.ClipEvent = {}
