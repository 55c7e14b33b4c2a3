---@meta
-- Generated from the bindings; do not edit.

--- Gives the positions of the press and of the release.
---@class CS.UserInteractive.UIEventDragEnd: CS.System.Object
--- Whether any listener is added.
---@field HasListeners boolean read-only
---@overload fun(): CS.UserInteractive.UIEventDragEnd
CS.UserInteractive.UIEventDragEnd = {}

--- Adds a function to call when the event is raised; one added twice is called twice.
---@param listener fun(arg1: CS.Engine.Vector2, arg2: CS.Engine.Vector2, arg3: CS.UserInteractive.ePointerType)
function CS.UserInteractive.UIEventDragEnd:AddListener(listener) end

--- Raises the event: calls each listener in order, and logs one that fails without stopping the others.
---@param first CS.Engine.Vector2
---@param second CS.Engine.Vector2
---@param third CS.UserInteractive.ePointerType
function CS.UserInteractive.UIEventDragEnd:Invoke(first, second, third) end

--- Removes every listener.
function CS.UserInteractive.UIEventDragEnd:RemoveAllListeners() end

--- Removes every registration of the listener.
---@param listener fun(arg1: CS.Engine.Vector2, arg2: CS.Engine.Vector2, arg3: CS.UserInteractive.ePointerType)
function CS.UserInteractive.UIEventDragEnd:RemoveListener(listener) end
