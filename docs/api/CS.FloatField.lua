---@meta
-- Generated from the bindings; do not edit.

--- A number that is constant or follows a curve.
---@class CS.FloatField: CS.System.Object
---@field m_ConstValue number
---@field m_Curve CS.Engine.Curve
---@field m_UseCurve boolean
---@overload fun(): CS.FloatField
CS.FloatField = {}

---@param t number
---@return number
function CS.FloatField:GetValue(t) end
