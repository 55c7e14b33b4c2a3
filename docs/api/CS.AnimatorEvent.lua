---@meta
-- Generated from the bindings; do not edit.

--- Passes the events of its object's clips on to a script.
---@class CS.AnimatorEvent: CS.Engine.Behaviour
---@field eventName fun(obj: string)?
CS.AnimatorEvent = {}

---@param _eventName string
function CS.AnimatorEvent:Event(_eventName) end
