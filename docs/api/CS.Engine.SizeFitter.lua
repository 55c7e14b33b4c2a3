---@meta
-- Generated from the bindings; do not edit.

--- Sizes its rectangle to what its own text, image or layout group asks for.
---@class CS.Engine.SizeFitter: CS.Engine.Widget
---@field Height CS.Engine.SizeFit
---@field Width CS.Engine.SizeFit
CS.Engine.SizeFitter = {}
