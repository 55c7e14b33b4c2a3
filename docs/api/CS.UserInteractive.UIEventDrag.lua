---@meta
-- Generated from the bindings; do not edit.

--- Gives the position of the press, the current one and the movement of this step.
---@class CS.UserInteractive.UIEventDrag: CS.System.Object
--- Whether any listener is added.
---@field HasListeners boolean read-only
---@overload fun(): CS.UserInteractive.UIEventDrag
CS.UserInteractive.UIEventDrag = {}

--- Adds a function to call when the event is raised; one added twice is called twice.
---@param listener fun(arg1: CS.Engine.Vector2, arg2: CS.Engine.Vector2, arg3: CS.Engine.Vector2, arg4: CS.UserInteractive.ePointerType)
function CS.UserInteractive.UIEventDrag:AddListener(listener) end

--- Raises the event: calls each listener in order, and logs one that fails without stopping the others.
---@param first CS.Engine.Vector2
---@param second CS.Engine.Vector2
---@param third CS.Engine.Vector2
---@param fourth CS.UserInteractive.ePointerType
function CS.UserInteractive.UIEventDrag:Invoke(first, second, third, fourth) end

--- Removes every listener.
function CS.UserInteractive.UIEventDrag:RemoveAllListeners() end

--- Removes every registration of the listener.
---@param listener fun(arg1: CS.Engine.Vector2, arg2: CS.Engine.Vector2, arg3: CS.Engine.Vector2, arg4: CS.UserInteractive.ePointerType)
function CS.UserInteractive.UIEventDrag:RemoveListener(listener) end
