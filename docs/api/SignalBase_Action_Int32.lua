---@meta
-- Generated from the bindings; do not edit.

---@class SignalBase_Action_Int32: CS.System.Object
---@field HasListeners boolean read-only
local SignalBase_Action_Int32 = {}

---@param listener fun(obj: integer)
function SignalBase_Action_Int32:AddListener(listener) end

function SignalBase_Action_Int32:RemoveAllListeners() end

---@param listener fun(obj: integer)
function SignalBase_Action_Int32:RemoveListener(listener) end
