---@meta
-- Generated from the bindings; do not edit.

--- Follows a drag, within limits either side of its parent's origin.
---@class CS.DragItem: CS.Engine.Behaviour
--- From the object to the pointer, in screen points, while a drag goes on; zero between drags.
---@field dragOffset CS.Engine.Vector2
--- How far the object moves for each point that the pointer moves; 1 at start.
---@field dragSpeed number
--- How far from its parent's origin a drag may take the object, each way on each axis.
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
