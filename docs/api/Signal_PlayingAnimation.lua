---@meta
-- Generated from the bindings; do not edit.

--- An event with one argument.
---@class Signal_PlayingAnimation: SignalBase_Action_PlayingAnimation
local Signal_PlayingAnimation = {}

--- Raises the event: calls each listener in order, and logs one that fails without stopping the others.
---@param argument? CS.Engine.PlayingAnimation
function Signal_PlayingAnimation:Invoke(argument) end
