---@meta
-- Generated from the bindings; do not edit.

--- A point of a `Curve`, with the ease that leads from it to the next one.
---@class CS.Engine.CurveKey: CS.System.Object
--- How the value goes on to the next key, linear when left out; the last key's is unused.
---@field ease CS.Engine.Ease
--- Where the key is, in seconds from the start.
---@field time number
--- The curve's value at the key.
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
