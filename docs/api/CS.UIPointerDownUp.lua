---@meta
-- Generated from the bindings; do not edit.

--- Raises events for the presses and releases on its object.
---@class CS.UIPointerDownUp: CS.Engine.Behaviour
---@field onPressDown CS.UIPointerEvent
---@field onPressUp CS.UIPointerEvent
CS.UIPointerDownUp = {}

--- Called when a pointer is pressed over the object.
---@param data CS.Engine.PointerEvent
function CS.UIPointerDownUp:OnPointerDown(data) end

--- Called when that press ends, wherever the pointer is by then.
---@param data CS.Engine.PointerEvent
function CS.UIPointerDownUp:OnPointerUp(data) end
