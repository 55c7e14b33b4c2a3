---@meta
-- Generated from the bindings; do not edit.

--- Raises events for pointers coming over its object and leaving it.
---@class CS.UIPointerHover: CS.Engine.Behaviour
---@field onEnter CS.UIPointerEvent
---@field onExit CS.UIPointerEvent
CS.UIPointerHover = {}

---@param data CS.Engine.PointerEvent
function CS.UIPointerHover:OnPointerEnter(data) end

---@param data CS.Engine.PointerEvent
function CS.UIPointerHover:OnPointerExit(data) end
