---@meta
-- Generated from the bindings; do not edit.

---@class CS.UIPointerDoubleClick: CS.Engine.Behaviour
---@field Interval number
---@field onClick CS.UIPointerEvent
CS.UIPointerDoubleClick = {}

---@param data CS.Engine.PointerEvent
function CS.UIPointerDoubleClick:OnPointerDown(data) end
