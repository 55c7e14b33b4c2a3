---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Slider: CS.Engine.Selectable
---@field Direction CS.Engine.SlideDirection
---@field Fill CS.Engine.RectTransform
---@field Handle CS.Engine.RectTransform
---@field MaxValue number
---@field MinValue number
---@field NormalizedValue number
---@field OnValueChanged Signal_Single
---@field Value number
---@field WholeNumbers boolean
CS.Engine.Slider = {}

---@param data CS.Engine.PointerEvent
function CS.Engine.Slider:OnDrag(data) end

---@param data CS.Engine.PointerEvent
function CS.Engine.Slider:OnDragPossible(data) end

---@param value number
function CS.Engine.Slider:SetValueSilently(value) end
