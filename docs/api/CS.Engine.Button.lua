---@meta
-- Generated from the bindings; do not edit.

--- A control that raises an event at a click, or at Return while it is selected.
---@class CS.Engine.Button: CS.Engine.Selectable
--- Raised at a click of the primary pointer, or at Return while selected, if it is interactable.
---@field OnClick CS.Engine.Signal
CS.Engine.Button = {}

--- Called when a press ends over the object where it began.
---@param data CS.Engine.PointerEvent
function CS.Engine.Button:OnPointerClick(data) end
