---@meta
-- Generated from the bindings; do not edit.

--- Gives the positions of two fingers.
---@class CS.UserInteractive.UIEventMulti: CS.System.Object
--- Whether any listener is added.
---@field HasListeners boolean read-only
---@overload fun(): CS.UserInteractive.UIEventMulti
CS.UserInteractive.UIEventMulti = {}

--- Adds a function to call when the event is raised; one added twice is called twice.
---@param listener fun(arg1: CS.Engine.Vector2, arg2: CS.Engine.Vector2)
function CS.UserInteractive.UIEventMulti:AddListener(listener) end

--- Raises the event: calls each listener in order, and logs one that fails without stopping the others.
---@param first CS.Engine.Vector2
---@param second CS.Engine.Vector2
function CS.UserInteractive.UIEventMulti:Invoke(first, second) end

--- Removes every listener.
function CS.UserInteractive.UIEventMulti:RemoveAllListeners() end

--- Removes every registration of the listener.
---@param listener fun(arg1: CS.Engine.Vector2, arg2: CS.Engine.Vector2)
function CS.UserInteractive.UIEventMulti:RemoveListener(listener) end
