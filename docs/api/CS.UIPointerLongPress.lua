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

---@param data CS.Engine.PointerEvent
function CS.UIPointerLongPress:OnPointerClick(data) end

---@param data CS.Engine.PointerEvent
function CS.UIPointerLongPress:OnPointerDown(data) end

---@param data CS.Engine.PointerEvent
function CS.UIPointerLongPress:OnPointerExit(data) end

---@param data CS.Engine.PointerEvent
function CS.UIPointerLongPress:OnPointerUp(data) end
