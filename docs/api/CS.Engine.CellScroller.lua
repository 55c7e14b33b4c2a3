---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.CellScroller: CS.Engine.ScrollDriver
---@field CellDistance number
---@field Position number read-only
---@field PositionChanged fun(obj: number)
---@field SelectionChanged fun(obj: integer)
---@field TotalCount integer
CS.Engine.CellScroller = {}

---@param index integer
---@param seconds number
---@param ease CS.Engine.Ease
function CS.Engine.CellScroller:ScrollTo(index, seconds, ease) end
