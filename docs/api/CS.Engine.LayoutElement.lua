---@meta
-- Generated from the bindings; do not edit.

--- Overrides the sizes that an object asks of a layout. Negative values leave them as they are.
---@class CS.Engine.LayoutElement: CS.Engine.Widget
---@field FlexibleHeight number
---@field FlexibleWidth number
--- Whether the group of the parent leaves this object alone.
---@field IsIgnored boolean
--- Among the components of an object the highest priority decides, and among equals the largest.
---@field LayoutPriority integer
---@field MinHeight number
---@field MinWidth number
---@field PreferredHeight number
---@field PreferredWidth number
CS.Engine.LayoutElement = {}

--- Widths are settled before heights are asked for, so a height may depend on the width.
---@param axis CS.Engine.Axis
---@return userdata
function CS.Engine.LayoutElement:Measure(axis) end
