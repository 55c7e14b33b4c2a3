---@meta
-- Generated from the bindings; do not edit.

--- Raises events for the drags that begin on its object.
---@class CS.UIPointerDrag: CS.Engine.Behaviour
---@field onBeginDrag CS.UIPointerEvent
---@field onDrag CS.UIPointerEvent
---@field onEndDrag CS.UIPointerEvent
CS.UIPointerDrag = {}

---@param data CS.Engine.PointerEvent
function CS.UIPointerDrag:OnBeginDrag(data) end

---@param data CS.Engine.PointerEvent
function CS.UIPointerDrag:OnDrag(data) end

---@param data CS.Engine.PointerEvent
function CS.UIPointerDrag:OnEndDrag(data) end
