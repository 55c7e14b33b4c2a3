---@meta
-- Generated from the bindings; do not edit.

--- An event with one argument.
---@class Signal_Vector2: SignalBase_Action_Vector2
local Signal_Vector2 = {}

--- Raises the event: calls each listener in order, and logs one that fails without stopping the others.
---@param argument CS.Engine.Vector2
function Signal_Vector2:Invoke(argument) end
