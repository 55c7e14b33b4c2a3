---@meta
-- Generated from the bindings; do not edit.

--- An event with one argument.
---@class Signal_Int32: SignalBase_Action_Int32
local Signal_Int32 = {}

---@param argument integer
function Signal_Int32:Invoke(argument) end
