---@meta
-- Generated from the bindings; do not edit.

--- The listeners of an event that is an object of its own, so that scripts and templates can reach it. Listeners added
--- or removed while it is being raised count from the next time.
---@class SignalBase_Action_TimelinePlayer: CS.System.Object
---@field HasListeners boolean read-only
local SignalBase_Action_TimelinePlayer = {}

---@param listener fun(obj: CS.Engine.TimelinePlayer)
function SignalBase_Action_TimelinePlayer:AddListener(listener) end

function SignalBase_Action_TimelinePlayer:RemoveAllListeners() end

---@param listener fun(obj: CS.Engine.TimelinePlayer)
function SignalBase_Action_TimelinePlayer:RemoveListener(listener) end
