---@meta
-- Generated from the bindings; do not edit.

--- An event that passes on the state of a pointer.
---@class CS.UIPointerEvent: CS.System.Object
--- Whether any listener is added.
---@field HasListeners boolean read-only
---@overload fun(): CS.UIPointerEvent
CS.UIPointerEvent = {}

--- Adds a function to call when the event is raised; one added twice is called twice.
---@param listener fun(obj: CS.Engine.PointerEvent)
function CS.UIPointerEvent:AddListener(listener) end

--- Raises the event: calls each listener in order, and logs one that fails without stopping the others.
---@param argument CS.Engine.PointerEvent
function CS.UIPointerEvent:Invoke(argument) end

--- Removes every listener.
function CS.UIPointerEvent:RemoveAllListeners() end

--- Removes every registration of the listener.
---@param listener fun(obj: CS.Engine.PointerEvent)
function CS.UIPointerEvent:RemoveListener(listener) end
