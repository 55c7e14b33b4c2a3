---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Gradient: CS.System.Object
---@field AlphaKeys CS.Engine.CurveKey[]
---@field ColorKeys CS.Engine.ColorKey[]
---@overload fun(): CS.Engine.Gradient
CS.Engine.Gradient = {}

---@param time number
---@return CS.Engine.Color
function CS.Engine.Gradient:Evaluate(time) end

---@param from CS.Engine.Color
---@param to CS.Engine.Color
---@return CS.Engine.Gradient
function CS.Engine.Gradient.Between(from, to) end
