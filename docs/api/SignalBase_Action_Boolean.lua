---@meta
-- Generated from the bindings; do not edit.

---@class SignalBase_Action_Boolean: CS.System.Object
---@field HasListeners boolean read-only
local SignalBase_Action_Boolean = {}

---@param listener fun(obj: boolean)
function SignalBase_Action_Boolean:AddListener(listener) end

function SignalBase_Action_Boolean:RemoveAllListeners() end

---@param listener fun(obj: boolean)
function SignalBase_Action_Boolean:RemoveListener(listener) end
