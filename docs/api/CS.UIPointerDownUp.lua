---@meta
-- Generated from the bindings; do not edit.

--- Raises events for the presses and releases on its object.
---@class CS.UIPointerDownUp: CS.Engine.Behaviour
--- Raised with the pointer's event when a press begins on the object, or on a child that takes no presses itself.
---@field onPressDown CS.UIPointerEvent
--- Raised with the pointer's event when that press ends, wherever the pointer is then, or when it turns into a drag of
--- something else.
---@field onPressUp CS.UIPointerEvent
CS.UIPointerDownUp = {}

--- Called when a pointer is pressed over the object.
---@param data CS.Engine.PointerEvent
function CS.UIPointerDownUp:OnPointerDown(data) end

--- Called when that press ends, wherever the pointer is by then.
---@param data CS.Engine.PointerEvent
function CS.UIPointerDownUp:OnPointerUp(data) end
