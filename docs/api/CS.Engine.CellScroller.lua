---@meta
-- Generated from the bindings; do not edit.

--- Turns the movement of its scroll view into a position counted in cells, and comes to rest on a whole one. It goes
--- round and round when the view's movement is unrestricted.
---@class CS.Engine.CellScroller: CS.Engine.ScrollDriver
--- The length of the drag that goes from one cell to the next.
---@field CellDistance number
--- Where the view is, in cells from the first: 2.5 is halfway between the third and the fourth.
---@field Position number read-only
--- Called with the new Position whenever it changes.
---@field PositionChanged fun(obj: number)?
--- Hears the index of the cell that a drag or the wheel is going to end on.
---@field SelectionChanged fun(obj: integer)?
--- The number of cells; a negative count is taken as 0.
---@field TotalCount integer
CS.Engine.CellScroller = {}

--- Moves to a cell, the shorter way round where there are two.
---@param index integer
---@param seconds number
---@param ease CS.Engine.Ease
function CS.Engine.CellScroller:ScrollTo(index, seconds, ease) end
