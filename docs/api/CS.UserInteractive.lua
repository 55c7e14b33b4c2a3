---@meta
-- Generated from the bindings; do not edit.

--- Tells apart the clicks, long presses, drags, chords and two-finger gestures on one rectangle.
---@class CS.UserInteractive: CS.Engine.Widget
--- Raised when a plain press ends without having moved.
---@field OnClick CS.UserInteractive.UIEvent read-only
--- Raised when the second press of a double click ends without having moved.
---@field OnDoubleClick CS.UserInteractive.UIEvent read-only
--- Raised when the second press of a double click that moved ends.
---@field OnDoubleClickDragEnd CS.UserInteractive.UIEventDragEnd read-only
--- Raised at the first move of the second press of a double click.
---@field OnDoubleClickDragStart CS.UserInteractive.UIEvent read-only
--- Raised at every move of the second press of a double click.
---@field OnDoubleClickDragging CS.UserInteractive.UIEventDrag read-only
--- Raised when a long-held second press of a double click that moved ends.
---@field OnDoubleClickLongPressDragEnd CS.UserInteractive.UIEventDragEnd read-only
--- Raised at the first move of a long-held second press of a double click.
---@field OnDoubleClickLongPressDragStart CS.UserInteractive.UIEvent read-only
--- Raised at every move of a long-held second press of a double click.
---@field OnDoubleClickLongPressDragging CS.UserInteractive.UIEventDrag read-only
--- Raised when the long-held second press of a double click ends without having moved.
---@field OnDoubleLongPressClick CS.UserInteractive.UIEvent read-only
--- Raised when a plain press that moved ends.
---@field OnDragEnd CS.UserInteractive.UIEventDragEnd read-only
--- Raised at the first move of a plain press.
---@field OnDragStart CS.UserInteractive.UIEvent read-only
--- Raised at every move of a plain press.
---@field OnDragging CS.UserInteractive.UIEventDrag read-only
--- Raised once while a single press is held still for long enough.
---@field OnLongPress CS.UserInteractive.UIEvent read-only
--- Raised once while the second press of a double click is held still for long enough.
---@field OnLongPress2 CS.UserInteractive.UIEvent read-only
--- Raised when a long press ends without having moved.
---@field OnLongPressClick CS.UserInteractive.UIEvent read-only
--- Raised when a long press that moved ends.
---@field OnLongPressDragEnd CS.UserInteractive.UIEventDragEnd read-only
--- Raised at the first move of a long press.
---@field OnLongPressDragStart CS.UserInteractive.UIEvent read-only
--- Raised at every move of a long press.
---@field OnLongPressDragging CS.UserInteractive.UIEventDrag read-only
--- Raised when a second finger goes down beside the first.
---@field OnMultiTouchBegin CS.UserInteractive.UIEventMulti read-only
--- Raised whenever either of two fingers moves.
---@field OnMultiTouchDrag CS.UserInteractive.UIEventMulti2 read-only
--- Raised when either of two fingers is lifted.
---@field OnMultiTouchEnd CS.UserInteractive.UIEventMulti2 read-only
--- Raised when one pointer goes down, before it is known what the press will be.
---@field OnPress CS.UserInteractive.UIEvent read-only
--- How far apart the presses of a double click may be.
---@field m_DoubleClickThreshold number
CS.UserInteractive = {}

--- Called each time the dragging pointer moves.
---@param data CS.Engine.PointerEvent
function CS.UserInteractive:OnDrag(data) end

--- Called when a pointer is pressed over the object.
---@param data CS.Engine.PointerEvent
function CS.UserInteractive:OnPointerDown(data) end

--- Called when that press ends, wherever the pointer is by then.
---@param data CS.Engine.PointerEvent
function CS.UserInteractive:OnPointerUp(data) end
