---@meta
-- Generated from the bindings; do not edit.

--- A point of a `Curve`, with the ease that leads from it to the next one.
---@class CS.Engine.CurveKey: CS.System.Object
---@field ease CS.Engine.Ease
---@field time number
---@field value number
---@overload fun(): CS.Engine.CurveKey
---@overload fun(Time: number, Value: number, Ease?: CS.Engine.Ease): CS.Engine.CurveKey
CS.Engine.CurveKey = {}

--- Gives its values as separate results, in the order of its constructor.
---@return number
---@return number
---@return CS.Engine.Ease
function CS.Engine.CurveKey:Deconstruct() end

--- Whether `other` is of the same type with equal values.
---@param other CS.Engine.CurveKey
---@return boolean
function CS.Engine.CurveKey:Equals(other) end
