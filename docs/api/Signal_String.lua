---@meta
-- Generated from the bindings; do not edit.

--- An event with one argument.
---@class Signal_String: SignalBase_Action_String
local Signal_String = {}

--- Raises the event: calls each listener in order, and logs one that fails without stopping the others.
---@param argument? string
function Signal_String:Invoke(argument) end
