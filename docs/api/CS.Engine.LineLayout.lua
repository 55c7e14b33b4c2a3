---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.LineLayout: CS.Engine.LayoutGroup
---@field ControlsHeight boolean
---@field ControlsWidth boolean
---@field ExpandsHeight boolean
---@field ExpandsWidth boolean
---@field Spacing number
CS.Engine.LineLayout = {}
