---@meta
-- Generated from the bindings; do not edit.

--- A number that changes over time. It stays at its first and last values outside its keys.
---@class CS.Engine.Curve: CS.System.Object
--- The time of the last key.
---@field Duration number read-only
--- The keys, in order of time.
---@field Keys List<CS.Engine.CurveKey>
--- The value of the last key, which the curve keeps after it; 0 without keys.
---@field LastValue number read-only
---@overload fun(): CS.Engine.Curve
---@overload fun(...: CS.Engine.CurveKey): CS.Engine.Curve
CS.Engine.Curve = {}

--- The value at a time; 0 when there are no keys.
---@param time number
---@return number
function CS.Engine.Curve:Evaluate(time) end

--- A curve from `from` at time 0 to `to` at `duration`, 1 when left out, eased by `ease`, linear when left out.
---@param from number
---@param to number
---@param duration? number
---@param ease? CS.Engine.Ease
---@return CS.Engine.Curve
function CS.Engine.Curve.Between(from, to, duration, ease) end
