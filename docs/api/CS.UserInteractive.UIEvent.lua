---@meta
-- Generated from the bindings; do not edit.

--- Gives the position of the press.
---@class CS.UserInteractive.UIEvent: CS.System.Object
--- Whether any listener is added.
---@field HasListeners boolean read-only
---@overload fun(): CS.UserInteractive.UIEvent
CS.UserInteractive.UIEvent = {}

--- Adds a function to call when the event is raised; one added twice is called twice.
---@param listener fun(arg1: CS.Engine.Vector2, arg2: CS.UserInteractive.ePointerType)
function CS.UserInteractive.UIEvent:AddListener(listener) end

--- Raises the event: calls each listener in order, and logs one that fails without stopping the others.
---@param first CS.Engine.Vector2
---@param second CS.UserInteractive.ePointerType
function CS.UserInteractive.UIEvent:Invoke(first, second) end

--- Removes every listener.
function CS.UserInteractive.UIEvent:RemoveAllListeners() end

--- Removes every registration of the listener.
---@param listener fun(arg1: CS.Engine.Vector2, arg2: CS.UserInteractive.ePointerType)
function CS.UserInteractive.UIEvent:RemoveListener(listener) end
