---@meta
-- Generated from the bindings; do not edit.

--- A button that reports drags, and hands them on to the scroll view beneath it.
---@class CS.UIDragButton: CS.Engine.Behaviour
---@field onClick CS.Engine.Signal
---@field onDrag Signal_Vector2
---@field onDragBegin Signal_Vector2
---@field onDragEnd Signal_Vector2
CS.UIDragButton = {}

---@param data CS.Engine.PointerEvent
function CS.UIDragButton:OnBeginDrag(data) end

---@param data CS.Engine.PointerEvent
function CS.UIDragButton:OnDrag(data) end

---@param data CS.Engine.PointerEvent
function CS.UIDragButton:OnEndDrag(data) end

---@param data CS.Engine.PointerEvent
function CS.UIDragButton:OnPointerClick(data) end

---@param data CS.Engine.PointerEvent
function CS.UIDragButton:OnPointerDown(data) end
