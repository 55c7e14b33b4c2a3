---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Toggle: CS.Engine.Selectable
---@field IsOn boolean
---@field Mark CS.Engine.Graphic
---@field OnValueChanged Signal_Boolean
CS.Engine.Toggle = {}

---@param data CS.Engine.PointerEvent
function CS.Engine.Toggle:OnPointerClick(data) end

---@param value boolean
function CS.Engine.Toggle:SetValueSilently(value) end
