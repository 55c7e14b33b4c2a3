---@meta
-- Generated from the bindings; do not edit.

--- Raises events for pointers coming over its object and leaving it.
---@class CS.UIPointerHover: CS.Engine.Behaviour
--- Raised with the pointer's event when the pointer comes over the object or a child of it.
---@field onEnter CS.UIPointerEvent
--- Raised with the pointer's event when the pointer leaves the object and its children.
---@field onExit CS.UIPointerEvent
CS.UIPointerHover = {}

--- Called when a pointer comes over the object or one of its descendants.
---@param data CS.Engine.PointerEvent
function CS.UIPointerHover:OnPointerEnter(data) end

--- Called when a pointer leaves the object and its descendants.
---@param data CS.Engine.PointerEvent
function CS.UIPointerHover:OnPointerExit(data) end
