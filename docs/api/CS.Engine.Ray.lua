---@meta
-- Generated from the bindings; do not edit.

--- A half line from a point along a direction of length 1.
---@class CS.Engine.Ray: CS.System.Object
--- The way that it goes, of length 1.
---@field direction CS.Engine.Vector3
--- Where the ray starts.
---@field origin CS.Engine.Vector3
---@overload fun(): CS.Engine.Ray
---@overload fun(Origin: CS.Engine.Vector3, Direction: CS.Engine.Vector3): CS.Engine.Ray
CS.Engine.Ray = {}

--- Gives its values as separate results, in the order of its constructor.
---@return CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Ray:Deconstruct() end

--- Whether `other` is of the same type with equal values.
---@param other CS.Engine.Ray
---@return boolean
function CS.Engine.Ray:Equals(other) end

--- The point that lies that far along the ray.
---@param distance number
---@return CS.Engine.Vector3
function CS.Engine.Ray:PointAt(distance) end
