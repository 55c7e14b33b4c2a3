---@meta
-- Generated from the bindings; do not edit.

---@class SignalBase_Action_TimelinePlayer: CS.System.Object
---@field HasListeners boolean read-only
local SignalBase_Action_TimelinePlayer = {}

---@param listener fun(obj: CS.Engine.TimelinePlayer)
function SignalBase_Action_TimelinePlayer:AddListener(listener) end

function SignalBase_Action_TimelinePlayer:RemoveAllListeners() end

---@param listener fun(obj: CS.Engine.TimelinePlayer)
function SignalBase_Action_TimelinePlayer:RemoveListener(listener) end
