---@meta
-- Generated from the bindings; do not edit.

--- Tells a click from a long press, and repeats while a long press lasts.
---@class CS.UIPointerLongPress: CS.Engine.Behaviour
--- The seconds of game time that a press must last to be long, and between the repeats after that.
---@field durationThreshold number
--- Raised by a click that did not become a long press.
---@field onClick CS.Engine.Signal
--- Raised once when a press has lasted long enough.
---@field onLongPress CS.Engine.Signal
--- Raised when a press becomes long, and again after every further `durationThreshold`.
---@field onLongPressLoop CS.Engine.Signal
--- Raised when a press ends, is dragged off the object, or the component is disabled.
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
