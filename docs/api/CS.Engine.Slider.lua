---@meta
-- Generated from the bindings; do not edit.

--- A number in a range, shown by a fill and a handle, that a press or a drag sets.
---@class CS.Engine.Slider: CS.Engine.Selectable
---@field Direction CS.Engine.SlideDirection
--- Stretched over its parent up to the value; a filled image gets it as its amount instead.
---@field Fill CS.Engine.RectTransform
--- Moved along its parent.
---@field Handle CS.Engine.RectTransform
---@field MaxValue number
---@field MinValue number
--- The value as a fraction of the range.
---@field NormalizedValue number
---@field OnValueChanged Signal_Single
---@field Value number
---@field WholeNumbers boolean
CS.Engine.Slider = {}

--- Called each time the dragging pointer moves.
---@param data CS.Engine.PointerEvent
function CS.Engine.Slider:OnDrag(data) end

--- Called at the press that may become a drag.
---@param data CS.Engine.PointerEvent
function CS.Engine.Slider:OnDragPossible(data) end

---@param value number
function CS.Engine.Slider:SetValueSilently(value) end
