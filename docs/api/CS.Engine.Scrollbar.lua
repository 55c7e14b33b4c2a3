---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Scrollbar: CS.Engine.Selectable
---@field Direction CS.Engine.SlideDirection
---@field Handle CS.Engine.RectTransform
---@field MinHandleLength number
---@field OnValueChanged Signal_Single
---@field Size number
---@field Value number
CS.Engine.Scrollbar = {}

---@param data CS.Engine.PointerEvent
function CS.Engine.Scrollbar:OnDrag(data) end

---@param data CS.Engine.PointerEvent
function CS.Engine.Scrollbar:OnDragPossible(data) end

---@param value number
function CS.Engine.Scrollbar:SetValueSilently(value) end
