---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.LayoutGroup: CS.Engine.Widget
---@field ChildAlignment CS.Engine.Alignment
---@field Padding CS.Engine.Padding
CS.Engine.LayoutGroup = {}

---@param axis CS.Engine.Axis
---@return userdata
function CS.Engine.LayoutGroup:Measure(axis) end
