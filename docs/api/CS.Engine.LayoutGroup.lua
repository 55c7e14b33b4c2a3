---@meta
-- Generated from the bindings; do not edit.

--- Places the active children of its object, and asks for the room that they need together. Abstract: every object of
--- it is of a derived type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.Engine.LayoutGroup: CS.Engine.Widget
--- Where the children go when they fill less than the room inside the padding.
---@field ChildAlignment CS.Engine.Alignment
--- The room kept free inside each edge.
---@field Padding CS.Engine.Padding
CS.Engine.LayoutGroup = {}

--- Widths are settled before heights are asked for, so a height may depend on the width.
---@param axis CS.Engine.Axis
---@return userdata
function CS.Engine.LayoutGroup:Measure(axis) end
