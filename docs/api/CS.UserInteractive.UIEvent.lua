---@meta
-- Generated from the bindings; do not edit.

--- Gives the position of the press.
---@class CS.UserInteractive.UIEvent: CS.System.Object
--- Whether any listener is added.
---@field HasListeners boolean read-only
---@overload fun(): CS.UserInteractive.UIEvent
CS.UserInteractive.UIEvent = {}

---@param listener fun(arg1: CS.Engine.Vector2, arg2: CS.UserInteractive.ePointerType)
function CS.UserInteractive.UIEvent:AddListener(listener) end

---@param first CS.Engine.Vector2
---@param second CS.UserInteractive.ePointerType
function CS.UserInteractive.UIEvent:Invoke(first, second) end

--- Removes every listener.
function CS.UserInteractive.UIEvent:RemoveAllListeners() end

---@param listener fun(arg1: CS.Engine.Vector2, arg2: CS.UserInteractive.ePointerType)
function CS.UserInteractive.UIEvent:RemoveListener(listener) end
