---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.GridLayout: CS.Engine.LayoutGroup
---@field CellSize CS.Engine.Vector2
---@field CellsPerLine integer
---@field Direction CS.Engine.Axis
---@field Spacing CS.Engine.Vector2
CS.Engine.GridLayout = {}
