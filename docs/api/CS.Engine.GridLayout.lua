---@meta
-- Generated from the bindings; do not edit.

--- Puts children into cells of one size, starting at the top left.
---@class CS.Engine.GridLayout: CS.Engine.LayoutGroup
--- The size of every cell.
---@field CellSize CS.Engine.Vector2
--- The cells of each row or column that is filled; with 0, as many as fit.
---@field CellsPerLine integer
--- Horizontal fills row after row, vertical column after column.
---@field Direction CS.Engine.Axis
--- The room between two cells, across and down.
---@field Spacing CS.Engine.Vector2
CS.Engine.GridLayout = {}
