---@meta
-- Generated from the bindings; do not edit.

--- An event with one argument.
---@class Signal_TimelinePlayer: SignalBase_Action_TimelinePlayer
local Signal_TimelinePlayer = {}

--- Raises the event: calls each listener in order, and logs one that fails without stopping the others.
---@param argument? CS.Engine.TimelinePlayer
function Signal_TimelinePlayer:Invoke(argument) end
