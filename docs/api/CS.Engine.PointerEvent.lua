---@meta
-- Generated from the bindings; do not edit.

--- The state of one mouse button or finger, in screen pixels. The same object is handed out for every event of that
--- pointer, so copy what must be kept.
---@class CS.Engine.PointerEvent: CS.System.Object
--- The movement since the previous event.
---@field Delta CS.Engine.Vector2
--- How far the pointer must move before a drag begins; a handler may change it at the press.
---@field DragThreshold number
--- The object that gets the drag events of this press.
---@field DraggedObject CS.Engine.SceneObject? read-only
--- What is topmost under the pointer now.
---@field Hit CS.Engine.WidgetHit read-only
--- Whether the press has become a drag.
---@field IsDragging boolean read-only
--- Whether this is a finger or the left button, the only pointers that work controls.
---@field IsPrimary boolean read-only
--- Whether a handler has used up the event that is being delivered.
---@field IsUsed boolean read-only
--- -1 to -3 for the left, right and middle mouse button, and 0 upward for fingers.
---@field PointerId integer read-only
--- Where the pointer is, in pixels from the bottom left of the screen.
---@field Position CS.Engine.Vector2
--- The camera of the canvas that was under the pointer when it was pressed, or nil on an overlay.
---@field PressCamera CS.Engine.Camera? read-only
--- What was topmost under the pointer when it was pressed.
---@field PressHit CS.Engine.WidgetHit read-only
--- Where the pointer was pressed, in pixels from the bottom left of the screen.
---@field PressPosition CS.Engine.Vector2
--- The object that handles the press, or failing that the click.
---@field PressedObject CS.Engine.SceneObject? read-only
--- Notches of the wheel; up and right are positive.
---@field ScrollDelta CS.Engine.Vector2
---@overload fun(pointerId?: integer): CS.Engine.PointerEvent
CS.Engine.PointerEvent = {}

--- Marks the event as used up, so that handlers further up do not get it.
function CS.Engine.PointerEvent:Use() end
