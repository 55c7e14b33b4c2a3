---@meta
-- Generated from the bindings; do not edit.

---@class SignalBase_Action_Single: CS.System.Object
---@field HasListeners boolean read-only
local SignalBase_Action_Single = {}

---@param listener fun(obj: number)
function SignalBase_Action_Single:AddListener(listener) end

function SignalBase_Action_Single:RemoveAllListeners() end

---@param listener fun(obj: number)
function SignalBase_Action_Single:RemoveListener(listener) end
