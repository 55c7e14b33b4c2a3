---@meta
-- Generated from the bindings; do not edit.

--- An event without arguments.
---@class CS.Engine.Signal: CS.System.Object
---@field HasListeners boolean read-only
---@overload fun(): CS.Engine.Signal
CS.Engine.Signal = {}

---@param listener fun()
function CS.Engine.Signal:AddListener(listener) end

function CS.Engine.Signal:Invoke() end

function CS.Engine.Signal:RemoveAllListeners() end

---@param listener fun()
function CS.Engine.Signal:RemoveListener(listener) end
