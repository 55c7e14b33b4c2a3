---@meta
-- Generated from the bindings; do not edit.

--- Raises events for the drags that begin on its object.
---@class CS.UIPointerDrag: CS.Engine.Behaviour
---@field onBeginDrag CS.UIPointerEvent
---@field onDrag CS.UIPointerEvent
---@field onEndDrag CS.UIPointerEvent
CS.UIPointerDrag = {}

--- Called when a press starts to drag.
---@param data CS.Engine.PointerEvent
function CS.UIPointerDrag:OnBeginDrag(data) end

--- Called each time the dragging pointer moves.
---@param data CS.Engine.PointerEvent
function CS.UIPointerDrag:OnDrag(data) end

--- Called when the dragging pointer is let go.
---@param data CS.Engine.PointerEvent
function CS.UIPointerDrag:OnEndDrag(data) end
