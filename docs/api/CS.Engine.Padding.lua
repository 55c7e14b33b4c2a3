---@meta
-- Generated from the bindings; do not edit.

--- The room kept free inside each edge of a rectangle.
---@class CS.Engine.Padding: CS.System.Object
--- The room inside the bottom edge.
---@field bottom number
--- The room inside the left edge.
---@field left number
--- The room inside the right edge.
---@field right number
--- The room inside the top edge.
---@field top number
---@overload fun(): CS.Engine.Padding
---@overload fun(Left: number, Bottom: number, Right: number, Top: number): CS.Engine.Padding
CS.Engine.Padding = {}

--- The room on the left, or at the top.
---@param axis CS.Engine.Axis
---@return number
function CS.Engine.Padding:Before(axis) end

--- Gives its values as separate results, in the order of its constructor.
---@return number
---@return number
---@return number
---@return number
function CS.Engine.Padding:Deconstruct() end

--- Whether `other` is of the same type with equal values.
---@param other CS.Engine.Padding
---@return boolean
function CS.Engine.Padding:Equals(other) end

--- The room on both sides along an axis.
---@param axis CS.Engine.Axis
---@return number
function CS.Engine.Padding:Total(axis) end
