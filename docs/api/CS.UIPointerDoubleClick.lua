---@meta
-- Generated from the bindings; do not edit.

--- Raises an event for each press that comes soon after a first one.
---@class CS.UIPointerDoubleClick: CS.Engine.Behaviour
--- The most real seconds between the two presses of a double click; 0.5 at start.
---@field Interval number
--- Raised with the pointer's event at a press that comes less than `Interval` real seconds after the last press that
--- did not raise it.
---@field onClick CS.UIPointerEvent
CS.UIPointerDoubleClick = {}

--- Called when a pointer is pressed over the object.
---@param data CS.Engine.PointerEvent
function CS.UIPointerDoubleClick:OnPointerDown(data) end
