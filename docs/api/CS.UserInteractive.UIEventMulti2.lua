---@meta
-- Generated from the bindings; do not edit.

--- Gives the positions where two fingers began, and then where they are.
---@class CS.UserInteractive.UIEventMulti2: CS.System.Object
--- Whether any listener is added.
---@field HasListeners boolean read-only
---@overload fun(): CS.UserInteractive.UIEventMulti2
CS.UserInteractive.UIEventMulti2 = {}

--- Adds a function to call when the event is raised; one added twice is called twice.
---@param listener fun(arg1: CS.Engine.Vector2, arg2: CS.Engine.Vector2, arg3: CS.Engine.Vector2, arg4: CS.Engine.Vector2)
function CS.UserInteractive.UIEventMulti2:AddListener(listener) end

--- Raises the event: calls each listener in order, and logs one that fails without stopping the others.
---@param first CS.Engine.Vector2
---@param second CS.Engine.Vector2
---@param third CS.Engine.Vector2
---@param fourth CS.Engine.Vector2
function CS.UserInteractive.UIEventMulti2:Invoke(first, second, third, fourth) end

--- Removes every listener.
function CS.UserInteractive.UIEventMulti2:RemoveAllListeners() end

--- Removes every registration of the listener.
---@param listener fun(arg1: CS.Engine.Vector2, arg2: CS.Engine.Vector2, arg3: CS.Engine.Vector2, arg4: CS.Engine.Vector2)
function CS.UserInteractive.UIEventMulti2:RemoveListener(listener) end
