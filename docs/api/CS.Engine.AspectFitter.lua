---@meta
-- Generated from the bindings; do not edit.

--- Keeps its rectangle at a ratio of width to height.
---@class CS.Engine.AspectFitter: CS.Engine.Widget
--- Width divided by height. The rectangle is left alone while this is not a positive number.
---@field AspectRatio number
--- Which side follows the other, or how the rectangle fits its parent.
---@field Mode CS.Engine.AspectFit
CS.Engine.AspectFitter = {}
