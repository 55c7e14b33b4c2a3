---@meta
-- Generated from the bindings; do not edit.

--- Raises an event for each press that comes soon after a first one.
---@class CS.UIPointerDoubleClick: CS.Engine.Behaviour
---@field Interval number
---@field onClick CS.UIPointerEvent
CS.UIPointerDoubleClick = {}

--- Called when a pointer is pressed over the object.
---@param data CS.Engine.PointerEvent
function CS.UIPointerDoubleClick:OnPointerDown(data) end
