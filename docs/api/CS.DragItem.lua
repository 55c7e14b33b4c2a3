---@meta
-- Generated from the bindings; do not edit.

--- Follows a drag, within limits either side of its parent's origin.
---@class CS.DragItem: CS.Engine.Behaviour
---@field dragOffset CS.Engine.Vector2
---@field dragSpeed number
---@field limits CS.Engine.Vector3
CS.DragItem = {}

---@param data CS.Engine.PointerEvent
function CS.DragItem:OnBeginDrag(data) end

---@param data CS.Engine.PointerEvent
function CS.DragItem:OnDrag(data) end

---@param data CS.Engine.PointerEvent
function CS.DragItem:OnEndDrag(data) end
