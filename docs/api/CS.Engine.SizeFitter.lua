---@meta
-- Generated from the bindings; do not edit.

--- Sizes its rectangle to what its own text, image or layout group asks for.
---@class CS.Engine.SizeFitter: CS.Engine.Widget
--- Which height it gives the rectangle, or none to leave it.
---@field Height CS.Engine.SizeFit
--- Which width it gives the rectangle, or none to leave it.
---@field Width CS.Engine.SizeFit
CS.Engine.SizeFitter = {}
