---@meta
-- Generated from the bindings; do not edit.

--- Reports the value of its object's slider when that is pressed and when it is released.
---@class CS.SliderDragEndListener: CS.Engine.Behaviour
--- Raised with the slider's value when a press on it begins.
---@field downCallback Signal_Single?
--- Raised with the slider's value, as the press left it, when that press ends.
---@field upCallback Signal_Single?
CS.SliderDragEndListener = {}

--- Called when a pointer is pressed over the object.
---@param data CS.Engine.PointerEvent
function CS.SliderDragEndListener:OnPointerDown(data) end

--- Called when that press ends, wherever the pointer is by then.
---@param data CS.Engine.PointerEvent
function CS.SliderDragEndListener:OnPointerUp(data) end
