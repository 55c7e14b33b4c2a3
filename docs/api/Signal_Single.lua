---@meta
-- Generated from the bindings; do not edit.

--- An event with one argument.
---@class Signal_Single: SignalBase_Action_Single
local Signal_Single = {}

--- Raises the event: calls each listener in order, and logs one that fails without stopping the others.
---@param argument number
function Signal_Single:Invoke(argument) end
