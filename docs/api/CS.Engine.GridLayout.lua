---@meta
-- Generated from the bindings; do not edit.

--- Puts children into cells of one size, starting at the top left.
---@class CS.Engine.GridLayout: CS.Engine.LayoutGroup
---@field CellSize CS.Engine.Vector2
--- The cells of each row or column that is filled; with 0, as many as fit.
---@field CellsPerLine integer
--- Horizontal fills row after row, vertical column after column.
---@field Direction CS.Engine.Axis
---@field Spacing CS.Engine.Vector2
CS.Engine.GridLayout = {}
