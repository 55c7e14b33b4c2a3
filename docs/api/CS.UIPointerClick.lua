---@meta
-- Generated from the bindings; do not edit.

--- Raises events for the clicks on its object.
---@class CS.UIPointerClick: CS.Engine.Behaviour
--- Raised with the pointer's event when a press ends over the object where it began, unless it turned into a drag of
--- something else.
---@field onClick CS.UIPointerEvent
CS.UIPointerClick = {}

--- Called when a press ends over the object where it began.
---@param data CS.Engine.PointerEvent
function CS.UIPointerClick:OnPointerClick(data) end
