---@meta
-- Generated from the bindings; do not edit.

--- Keeps the events that are aimed at its object from the objects above it.
---@class CS.UIEventMask: CS.Engine.Behaviour
CS.UIEventMask = {}

--- Called when a press starts to drag.
---@param data CS.Engine.PointerEvent
function CS.UIEventMask:OnBeginDrag(data) end

--- Called each time the dragging pointer moves.
---@param data CS.Engine.PointerEvent
function CS.UIEventMask:OnDrag(data) end

--- Called at the press that may become a drag.
---@param data CS.Engine.PointerEvent
function CS.UIEventMask:OnDragPossible(data) end

--- Called when a drag ends over the object.
---@param data CS.Engine.PointerEvent
function CS.UIEventMask:OnDrop(data) end

--- Called when the dragging pointer is let go.
---@param data CS.Engine.PointerEvent
function CS.UIEventMask:OnEndDrag(data) end

--- Called when a pointer is pressed over the object.
---@param data CS.Engine.PointerEvent
function CS.UIEventMask:OnPointerDown(data) end

--- Called when a pointer comes over the object or one of its descendants.
---@param data CS.Engine.PointerEvent
function CS.UIEventMask:OnPointerEnter(data) end

--- Called when a pointer leaves the object and its descendants.
---@param data CS.Engine.PointerEvent
function CS.UIEventMask:OnPointerExit(data) end

--- Called when that press ends, wherever the pointer is by then.
---@param data CS.Engine.PointerEvent
function CS.UIEventMask:OnPointerUp(data) end

--- Called when the wheel turns over the object.
---@param data CS.Engine.PointerEvent
function CS.UIEventMask:OnScroll(data) end
