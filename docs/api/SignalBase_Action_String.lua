---@meta
-- Generated from the bindings; do not edit.

--- The listeners of an event that is an object of its own, so that scripts and templates can reach it. Listeners added
--- or removed while it is being raised count from the next time. Abstract: every object of it is of a derived type, so
--- it is never constructed, and `AddComponent` refuses it.
---@class SignalBase_Action_String: CS.System.Object
--- Whether any listener is added.
---@field HasListeners boolean read-only
local SignalBase_Action_String = {}

--- Adds a function to call when the event is raised; one added twice is called twice.
---@param listener fun(obj: string)
function SignalBase_Action_String:AddListener(listener) end

--- Removes every listener.
function SignalBase_Action_String:RemoveAllListeners() end

--- Removes every registration of the listener.
---@param listener fun(obj: string)
function SignalBase_Action_String:RemoveListener(listener) end
