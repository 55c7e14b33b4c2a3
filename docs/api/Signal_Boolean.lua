---@meta
-- Generated from the bindings; do not edit.

--- An event with one argument.
---@class Signal_Boolean: SignalBase_Action_Boolean
local Signal_Boolean = {}

---@param argument boolean
function Signal_Boolean:Invoke(argument) end
