---@meta
-- Generated from the bindings; do not edit.

--- An event without arguments.
---@class CS.Engine.Signal: CS.System.Object
--- Whether any listener is added.
---@field HasListeners boolean read-only
---@overload fun(): CS.Engine.Signal
CS.Engine.Signal = {}

--- Adds a function to call when the event is raised; one added twice is called twice.
---@param listener fun()
function CS.Engine.Signal:AddListener(listener) end

--- Raises the event: calls each listener in order, and logs one that fails without stopping the others.
function CS.Engine.Signal:Invoke() end

--- Removes every listener.
function CS.Engine.Signal:RemoveAllListeners() end

--- Removes every registration of the listener.
---@param listener fun()
function CS.Engine.Signal:RemoveListener(listener) end
