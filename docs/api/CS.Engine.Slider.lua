---@meta
-- Generated from the bindings; do not edit.

--- A number in a range, shown by a fill and a handle, that a press or a drag sets.
---@class CS.Engine.Slider: CS.Engine.Selectable
--- The way in which the value grows across the track.
---@field Direction CS.Engine.SlideDirection
--- Stretched over its parent up to the value; a filled image gets it as its amount instead.
---@field Fill CS.Engine.RectTransform?
--- Moved along its parent.
---@field Handle CS.Engine.RectTransform?
--- The value at the end of the track.
---@field MaxValue number
--- The value at the start of the track.
---@field MinValue number
--- The value as a fraction of the range.
---@field NormalizedValue number
--- Raised with the new value when it changes.
---@field OnValueChanged Signal_Single
--- The value, kept within the range; a change raises `OnValueChanged`.
---@field Value number
--- Whether the value is rounded to whole numbers.
---@field WholeNumbers boolean
CS.Engine.Slider = {}

--- Called each time the dragging pointer moves.
---@param data CS.Engine.PointerEvent
function CS.Engine.Slider:OnDrag(data) end

--- Called at the press that may become a drag.
---@param data CS.Engine.PointerEvent
function CS.Engine.Slider:OnDragPossible(data) end

--- Sets the value without raising `OnValueChanged`.
---@param value number
function CS.Engine.Slider:SetValueSilently(value) end
