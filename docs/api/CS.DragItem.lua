---@meta
-- Generated from the bindings; do not edit.

--- Follows a drag, within limits either side of its parent's origin.
---@class CS.DragItem: CS.Engine.Behaviour
---@field dragOffset CS.Engine.Vector2
---@field dragSpeed number
---@field limits CS.Engine.Vector3
CS.DragItem = {}

--- Called when a press starts to drag.
---@param data CS.Engine.PointerEvent
function CS.DragItem:OnBeginDrag(data) end

--- Called each time the dragging pointer moves.
---@param data CS.Engine.PointerEvent
function CS.DragItem:OnDrag(data) end

--- Called when the dragging pointer is let go.
---@param data CS.Engine.PointerEvent
function CS.DragItem:OnEndDrag(data) end
