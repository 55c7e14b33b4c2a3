---@meta
-- Generated from the bindings; do not edit.

--- A number that is constant or follows a curve.
---@class CS.FloatField: CS.System.Object
--- The number while no curve is used.
---@field m_ConstValue number
--- The curve that the number follows while `m_UseCurve` is set.
---@field m_Curve CS.Engine.Curve
--- Whether the number follows the curve.
---@field m_UseCurve boolean
---@overload fun(): CS.FloatField
CS.FloatField = {}

--- The number at a point of a pass.
---@param t number
---@return number
function CS.FloatField:GetValue(t) end
