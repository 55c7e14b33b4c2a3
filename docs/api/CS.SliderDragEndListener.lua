---@meta
-- Generated from the bindings; do not edit.

--- Reports the value of its object's slider when that is pressed and when it is released.
---@class CS.SliderDragEndListener: CS.Engine.Behaviour
---@field downCallback Signal_Single
---@field upCallback Signal_Single
CS.SliderDragEndListener = {}

---@param data CS.Engine.PointerEvent
function CS.SliderDragEndListener:OnPointerDown(data) end

---@param data CS.Engine.PointerEvent
function CS.SliderDragEndListener:OnPointerUp(data) end
