---@meta
-- Generated from the bindings; do not edit.

--- An event with one argument.
---@class Signal_String: SignalBase_Action_String
local Signal_String = {}

---@param argument? string
function Signal_String:Invoke(argument) end
