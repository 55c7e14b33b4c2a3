---@meta
-- Generated from the bindings; do not edit.

--- Gives the positions of the press and of the release.
---@class CS.UserInteractive.UIEventDragEnd: CS.System.Object
--- Whether any listener is added.
---@field HasListeners boolean read-only
---@overload fun(): CS.UserInteractive.UIEventDragEnd
CS.UserInteractive.UIEventDragEnd = {}

---@param listener fun(arg1: CS.Engine.Vector2, arg2: CS.Engine.Vector2, arg3: CS.UserInteractive.ePointerType)
function CS.UserInteractive.UIEventDragEnd:AddListener(listener) end

---@param first CS.Engine.Vector2
---@param second CS.Engine.Vector2
---@param third CS.UserInteractive.ePointerType
function CS.UserInteractive.UIEventDragEnd:Invoke(first, second, third) end

--- Removes every listener.
function CS.UserInteractive.UIEventDragEnd:RemoveAllListeners() end

---@param listener fun(arg1: CS.Engine.Vector2, arg2: CS.Engine.Vector2, arg3: CS.UserInteractive.ePointerType)
function CS.UserInteractive.UIEventDragEnd:RemoveListener(listener) end
