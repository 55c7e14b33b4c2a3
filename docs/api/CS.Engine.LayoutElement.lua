---@meta
-- Generated from the bindings; do not edit.

--- Overrides the sizes that an object asks of a layout. Negative values leave them as they are.
---@class CS.Engine.LayoutElement: CS.Engine.Widget
--- The object's share of the height that is left over once every preferred height is met.
---@field FlexibleHeight number
--- The object's share of the width that is left over once every preferred width is met.
---@field FlexibleWidth number
--- Whether the group of the parent leaves this object alone.
---@field IsIgnored boolean
--- Among the components of an object the highest priority decides, and among equals the largest.
---@field LayoutPriority integer
--- The least height that the layout gives the object.
---@field MinHeight number
--- The least width that the layout gives the object.
---@field MinWidth number
--- The height that the layout gives the object when there is room.
---@field PreferredHeight number
--- The width that the layout gives the object when there is room.
---@field PreferredWidth number
CS.Engine.LayoutElement = {}

--- Widths are settled before heights are asked for, so a height may depend on the width.
---@param axis CS.Engine.Axis
---@return userdata
function CS.Engine.LayoutElement:Measure(axis) end
