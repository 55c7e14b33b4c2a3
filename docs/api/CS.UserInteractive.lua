---@meta
-- Generated from the bindings; do not edit.

--- Tells apart the clicks, long presses, drags, chords and two-finger gestures on one rectangle.
---@class CS.UserInteractive: CS.Engine.Widget
---@field OnClick CS.UserInteractive.UIEvent read-only
---@field OnDoubleClick CS.UserInteractive.UIEvent read-only
---@field OnDoubleClickDragEnd CS.UserInteractive.UIEventDragEnd read-only
---@field OnDoubleClickDragStart CS.UserInteractive.UIEvent read-only
---@field OnDoubleClickDragging CS.UserInteractive.UIEventDrag read-only
---@field OnDoubleClickLongPressDragEnd CS.UserInteractive.UIEventDragEnd read-only
---@field OnDoubleClickLongPressDragStart CS.UserInteractive.UIEvent read-only
---@field OnDoubleClickLongPressDragging CS.UserInteractive.UIEventDrag read-only
---@field OnDoubleLongPressClick CS.UserInteractive.UIEvent read-only
---@field OnDragEnd CS.UserInteractive.UIEventDragEnd read-only
---@field OnDragStart CS.UserInteractive.UIEvent read-only
---@field OnDragging CS.UserInteractive.UIEventDrag read-only
---@field OnLongPress CS.UserInteractive.UIEvent read-only
---@field OnLongPress2 CS.UserInteractive.UIEvent read-only
---@field OnLongPressClick CS.UserInteractive.UIEvent read-only
---@field OnLongPressDragEnd CS.UserInteractive.UIEventDragEnd read-only
---@field OnLongPressDragStart CS.UserInteractive.UIEvent read-only
---@field OnLongPressDragging CS.UserInteractive.UIEventDrag read-only
---@field OnMultiTouchBegin CS.UserInteractive.UIEventMulti read-only
---@field OnMultiTouchDrag CS.UserInteractive.UIEventMulti2 read-only
---@field OnMultiTouchEnd CS.UserInteractive.UIEventMulti2 read-only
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
