---@meta
-- Generated from the bindings; do not edit.

---@class CS.SliderDragEndListener: CS.Engine.Behaviour
---@field downCallback Signal_Single
---@field upCallback Signal_Single
CS.SliderDragEndListener = {}

---@param data CS.Engine.PointerEvent
function CS.SliderDragEndListener:OnPointerDown(data) end

---@param data CS.Engine.PointerEvent
function CS.SliderDragEndListener:OnPointerUp(data) end
