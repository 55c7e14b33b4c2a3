---@meta
-- Generated from the bindings; do not edit.

---@class Signal_Int32: SignalBase_Action_Int32
local Signal_Int32 = {}

---@param argument integer
function Signal_Int32:Invoke(argument) end
