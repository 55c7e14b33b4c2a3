---@meta
-- Generated from the bindings; do not edit.

--- Keeps the events that are aimed at its object from the objects above it.
---@class CS.UIEventMask: CS.Engine.Behaviour
CS.UIEventMask = {}

---@param data CS.Engine.PointerEvent
function CS.UIEventMask:OnBeginDrag(data) end

---@param data CS.Engine.PointerEvent
function CS.UIEventMask:OnDrag(data) end

--- Called at the press that may become a drag.
---@param data CS.Engine.PointerEvent
function CS.UIEventMask:OnDragPossible(data) end

---@param data CS.Engine.PointerEvent
function CS.UIEventMask:OnDrop(data) end

---@param data CS.Engine.PointerEvent
function CS.UIEventMask:OnEndDrag(data) end

---@param data CS.Engine.PointerEvent
function CS.UIEventMask:OnPointerDown(data) end

---@param data CS.Engine.PointerEvent
function CS.UIEventMask:OnPointerEnter(data) end

---@param data CS.Engine.PointerEvent
function CS.UIEventMask:OnPointerExit(data) end

---@param data CS.Engine.PointerEvent
function CS.UIEventMask:OnPointerUp(data) end

---@param data CS.Engine.PointerEvent
function CS.UIEventMask:OnScroll(data) end
