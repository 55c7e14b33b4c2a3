---@meta
-- Generated from the bindings; do not edit.

--- Passes the events of its object's clips on to a script.
---@class CS.AnimatorEvent: CS.Engine.Behaviour
--- Called with the argument of each animation event named "Event", and of each `Event` call.
---@field eventName fun(obj: string)?
CS.AnimatorEvent = {}

--- Calls `eventName` with the text, as an animation event does.
---@param _eventName string
function CS.AnimatorEvent:Event(_eventName) end
