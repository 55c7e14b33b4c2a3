---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.LayoutElement: CS.Engine.Widget
---@field FlexibleHeight number
---@field FlexibleWidth number
---@field IsIgnored boolean
---@field LayoutPriority integer
---@field MinHeight number
---@field MinWidth number
---@field PreferredHeight number
---@field PreferredWidth number
CS.Engine.LayoutElement = {}

---@param axis CS.Engine.Axis
---@return userdata
function CS.Engine.LayoutElement:Measure(axis) end
