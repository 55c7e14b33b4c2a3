---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.PointerEvent: CS.System.Object
---@field Delta CS.Engine.Vector2
---@field DragThreshold number
---@field DraggedObject CS.Engine.SceneObject read-only
---@field Hit CS.Engine.WidgetHit read-only
---@field IsDragging boolean read-only
---@field IsPrimary boolean read-only
---@field IsUsed boolean read-only
---@field PointerId integer read-only
---@field Position CS.Engine.Vector2
---@field PressCamera CS.Engine.Camera read-only
---@field PressHit CS.Engine.WidgetHit read-only
---@field PressPosition CS.Engine.Vector2
---@field PressedObject CS.Engine.SceneObject read-only
---@field ScrollDelta CS.Engine.Vector2
---@overload fun(pointerId?: integer): CS.Engine.PointerEvent
CS.Engine.PointerEvent = {}

function CS.Engine.PointerEvent:Use() end
