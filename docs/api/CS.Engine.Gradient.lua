---@meta
-- Generated from the bindings; do not edit.

--- A colour that changes from 0 to 1, with separate keys for its hue and for its alpha.
---@class CS.Engine.Gradient: CS.System.Object
--- In order of time, and always blended evenly. Without any the gradient is opaque.
---@field AlphaKeys List<CS.Engine.CurveKey>
--- In order of time; their alpha is not used. Without any the gradient is white.
---@field ColorKeys List<CS.Engine.ColorKey>
---@overload fun(): CS.Engine.Gradient
CS.Engine.Gradient = {}

--- The colour at a time, usually from 0 to 1; it holds the end colours beyond them.
---@param time number
---@return CS.Engine.Color
function CS.Engine.Gradient:Evaluate(time) end

--- A gradient from one colour at 0 to another at 1, alpha included.
---@param from CS.Engine.Color
---@param to CS.Engine.Color
---@return CS.Engine.Gradient
function CS.Engine.Gradient.Between(from, to) end
