---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Curve: CS.System.Object
---@field Duration number read-only
---@field Keys CS.Engine.CurveKey[]
---@field LastValue number read-only
---@overload fun(): CS.Engine.Curve
---@overload fun(...: CS.Engine.CurveKey): CS.Engine.Curve
CS.Engine.Curve = {}

---@param time number
---@return number
function CS.Engine.Curve:Evaluate(time) end

---@param from number
---@param to number
---@param duration? number
---@param ease? CS.Engine.Ease
---@return CS.Engine.Curve
function CS.Engine.Curve.Between(from, to, duration, ease) end
