---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Label: CS.Engine.Graphic
---@field Alignment CS.Engine.Alignment
---@field Font CS.Engine.Font
---@field FontSize number
---@field FontStyle CS.Engine.FontStyle
---@field LineSpacing number
---@field PreferredHeight number read-only
---@field PreferredWidth number read-only
---@field ReadsTags boolean
---@field ShownFont CS.Engine.Font read-only
---@field Text string
---@field TextLayout userdata read-only
---@field Wraps boolean
CS.Engine.Label = {}

---@param axis CS.Engine.Axis
---@return userdata
function CS.Engine.Label:Measure(axis) end
