---@meta
-- Generated from the bindings; do not edit.

--- Tells the name of a gesture and how far it has gone, from -1 to 1.
---@class CS.VeltraInteractiveEvent: CS.System.Object
--- Whether any listener is added.
---@field HasListeners boolean read-only
---@overload fun(): CS.VeltraInteractiveEvent
CS.VeltraInteractiveEvent = {}

--- Adds a function to call when the event is raised; one added twice is called twice.
---@param listener fun(arg1: string, arg2: number)
function CS.VeltraInteractiveEvent:AddListener(listener) end

--- Raises the event: calls each listener in order, and logs one that fails without stopping the others.
---@param first string
---@param second number
function CS.VeltraInteractiveEvent:Invoke(first, second) end

--- Removes every listener.
function CS.VeltraInteractiveEvent:RemoveAllListeners() end

--- Removes every registration of the listener.
---@param listener fun(arg1: string, arg2: number)
function CS.VeltraInteractiveEvent:RemoveListener(listener) end
