---@meta
-- Generated from the bindings; do not edit.

--- The colour of a `Gradient` at one place.
---@class CS.Engine.ColorKey: CS.System.Object
--- The colour there; its alpha is not used, as the gradient has alpha keys of its own.
---@field color CS.Engine.Color
--- The place, usually from 0 to 1.
---@field time number
---@overload fun(): CS.Engine.ColorKey
---@overload fun(Time: number, Color: CS.Engine.Color): CS.Engine.ColorKey
CS.Engine.ColorKey = {}

--- Gives its values as separate results, in the order of its constructor.
---@return number
---@return CS.Engine.Color
function CS.Engine.ColorKey:Deconstruct() end

--- Whether `other` is of the same type with equal values.
---@param other CS.Engine.ColorKey
---@return boolean
function CS.Engine.ColorKey:Equals(other) end
