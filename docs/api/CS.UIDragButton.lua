---@meta
-- Generated from the bindings; do not edit.

--- A button that reports drags, and hands them on to the scroll view beneath it.
---@class CS.UIDragButton: CS.Engine.Behaviour
--- Raised without arguments by a click, but not by a press that became a drag.
---@field onClick CS.Engine.Signal
--- Raised with the pointer's screen position at every move of that drag.
---@field onDrag Signal_Vector2
--- Raised with the pointer's screen position when a drag begins on the button. The drag is then handed on to the
--- nearest scroll view under the pointer, so that a list still scrolls by its buttons.
---@field onDragBegin Signal_Vector2
--- Raised with the pointer's screen position when that drag ends.
---@field onDragEnd Signal_Vector2
CS.UIDragButton = {}

--- Called when a press starts to drag.
---@param data CS.Engine.PointerEvent
function CS.UIDragButton:OnBeginDrag(data) end

--- Called each time the dragging pointer moves.
---@param data CS.Engine.PointerEvent
function CS.UIDragButton:OnDrag(data) end

--- Called when the dragging pointer is let go.
---@param data CS.Engine.PointerEvent
function CS.UIDragButton:OnEndDrag(data) end

--- Called when a press ends over the object where it began.
---@param data CS.Engine.PointerEvent
function CS.UIDragButton:OnPointerClick(data) end

--- Called when a pointer is pressed over the object.
---@param data CS.Engine.PointerEvent
function CS.UIDragButton:OnPointerDown(data) end
