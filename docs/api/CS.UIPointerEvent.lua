---@meta
-- Generated from the bindings; do not edit.

--- An event that passes on the state of a pointer.
---@class CS.UIPointerEvent: CS.System.Object
--- Whether any listener is added.
---@field HasListeners boolean read-only
---@overload fun(): CS.UIPointerEvent
CS.UIPointerEvent = {}

---@param listener fun(obj: CS.Engine.PointerEvent)
function CS.UIPointerEvent:AddListener(listener) end

---@param argument CS.Engine.PointerEvent
function CS.UIPointerEvent:Invoke(argument) end

--- Removes every listener.
function CS.UIPointerEvent:RemoveAllListeners() end

---@param listener fun(obj: CS.Engine.PointerEvent)
function CS.UIPointerEvent:RemoveListener(listener) end
