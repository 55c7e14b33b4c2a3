---@meta
-- Generated from the bindings; do not edit.

--- An event with one argument.
---@class Signal_Int32: SignalBase_Action_Int32
local Signal_Int32 = {}

--- Raises the event: calls each listener in order, and logs one that fails without stopping the others.
---@param argument integer
function Signal_Int32:Invoke(argument) end
