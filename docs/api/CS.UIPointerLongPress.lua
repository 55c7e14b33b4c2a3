---@meta
-- Generated from the bindings; do not edit.

--- Tells a click from a long press, and repeats while a long press lasts.
---@class CS.UIPointerLongPress: CS.Engine.Behaviour
---@field durationThreshold number
---@field onClick CS.Engine.Signal
---@field onLongPress CS.Engine.Signal
---@field onLongPressLoop CS.Engine.Signal
---@field onPointerDownFlase CS.Engine.Signal
CS.UIPointerLongPress = {}

--- Called when a press ends over the object where it began.
---@param data CS.Engine.PointerEvent
function CS.UIPointerLongPress:OnPointerClick(data) end

--- Called when a pointer is pressed over the object.
---@param data CS.Engine.PointerEvent
function CS.UIPointerLongPress:OnPointerDown(data) end

--- Called when a pointer leaves the object and its descendants.
---@param data CS.Engine.PointerEvent
function CS.UIPointerLongPress:OnPointerExit(data) end

--- Called when that press ends, wherever the pointer is by then.
---@param data CS.Engine.PointerEvent
function CS.UIPointerLongPress:OnPointerUp(data) end
