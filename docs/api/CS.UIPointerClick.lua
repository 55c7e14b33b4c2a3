---@meta
-- Generated from the bindings; do not edit.

---@class CS.UIPointerClick: CS.Engine.Behaviour
---@field onClick CS.UIPointerEvent
CS.UIPointerClick = {}

---@param data CS.Engine.PointerEvent
function CS.UIPointerClick:OnPointerClick(data) end
