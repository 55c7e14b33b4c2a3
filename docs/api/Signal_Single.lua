---@meta
-- Generated from the bindings; do not edit.

--- An event with one argument.
---@class Signal_Single: SignalBase_Action_Single
local Signal_Single = {}

---@param argument number
function Signal_Single:Invoke(argument) end
