---@meta
-- Generated from the bindings; do not edit.

---@class CS.UIEventMask: CS.Engine.Behaviour
CS.UIEventMask = {}

---@param data CS.Engine.PointerEvent
function CS.UIEventMask:OnBeginDrag(data) end

---@param data CS.Engine.PointerEvent
function CS.UIEventMask:OnDrag(data) end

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
