---@meta
-- Generated from the bindings; do not edit.

---@class CS.UIPointerHover: CS.Engine.Behaviour
---@field onEnter CS.UIPointerEvent
---@field onExit CS.UIPointerEvent
CS.UIPointerHover = {}

---@param data CS.Engine.PointerEvent
function CS.UIPointerHover:OnPointerEnter(data) end

---@param data CS.Engine.PointerEvent
function CS.UIPointerHover:OnPointerExit(data) end
