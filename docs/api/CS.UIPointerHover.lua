---@meta
-- Generated from the bindings; do not edit.

--- Raises events for pointers coming over its object and leaving it.
---@class CS.UIPointerHover: CS.Engine.Behaviour
---@field onEnter CS.UIPointerEvent
---@field onExit CS.UIPointerEvent
CS.UIPointerHover = {}

--- Called when a pointer comes over the object or one of its descendants.
---@param data CS.Engine.PointerEvent
function CS.UIPointerHover:OnPointerEnter(data) end

--- Called when a pointer leaves the object and its descendants.
---@param data CS.Engine.PointerEvent
function CS.UIPointerHover:OnPointerExit(data) end
