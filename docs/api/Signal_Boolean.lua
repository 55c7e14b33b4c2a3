---@meta
-- Generated from the bindings; do not edit.

--- An event with one argument.
---@class Signal_Boolean: SignalBase_Action_Boolean
local Signal_Boolean = {}

--- Raises the event: calls each listener in order, and logs one that fails without stopping the others.
---@param argument boolean
function Signal_Boolean:Invoke(argument) end
