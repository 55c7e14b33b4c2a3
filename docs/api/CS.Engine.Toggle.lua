---@meta
-- Generated from the bindings; do not edit.

--- A switch that a click flips, as do Space and Return while it is selected.
---@class CS.Engine.Toggle: CS.Engine.Selectable
--- Whether the toggle is on; a change raises `OnValueChanged`.
---@field IsOn boolean
--- The graphic that is seen only while the toggle is on.
---@field Mark CS.Engine.Graphic?
--- Raised with the new state when it changes.
---@field OnValueChanged Signal_Boolean
CS.Engine.Toggle = {}

--- Called when a press ends over the object where it began.
---@param data CS.Engine.PointerEvent
function CS.Engine.Toggle:OnPointerClick(data) end

--- Switches the toggle without raising `OnValueChanged`.
---@param value boolean
function CS.Engine.Toggle:SetValueSilently(value) end
