---@meta
-- Generated from the bindings; do not edit.

---@class SignalBase_Action_Vector2: CS.System.Object
---@field HasListeners boolean read-only
local SignalBase_Action_Vector2 = {}

---@param listener fun(obj: CS.Engine.Vector2)
function SignalBase_Action_Vector2:AddListener(listener) end

function SignalBase_Action_Vector2:RemoveAllListeners() end

---@param listener fun(obj: CS.Engine.Vector2)
function SignalBase_Action_Vector2:RemoveListener(listener) end
