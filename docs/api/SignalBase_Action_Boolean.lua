---@meta
-- Generated from the bindings; do not edit.

--- The listeners of an event that is an object of its own, so that scripts and templates can reach it. Listeners added
--- or removed while it is being raised count from the next time.
---@class SignalBase_Action_Boolean: CS.System.Object
---@field HasListeners boolean read-only
local SignalBase_Action_Boolean = {}

---@param listener fun(obj: boolean)
function SignalBase_Action_Boolean:AddListener(listener) end

function SignalBase_Action_Boolean:RemoveAllListeners() end

---@param listener fun(obj: boolean)
function SignalBase_Action_Boolean:RemoveListener(listener) end
