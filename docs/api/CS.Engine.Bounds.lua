---@meta
-- Generated from the bindings; do not edit.

--- An axis-aligned box, given by its least and its greatest corner.
---@class CS.Engine.Bounds: CS.System.Object
--- The middle point.
---@field center CS.Engine.Vector3 read-only
--- Half the size.
---@field extents CS.Engine.Vector3 read-only
--- The corner with the greatest x, y and z.
---@field max CS.Engine.Vector3
--- The corner with the least x, y and z.
---@field min CS.Engine.Vector3
--- The width, height and depth.
---@field size CS.Engine.Vector3 read-only
---@overload fun(): CS.Engine.Bounds
---@overload fun(Min: CS.Engine.Vector3, Max: CS.Engine.Vector3): CS.Engine.Bounds
CS.Engine.Bounds = {}

--- Gives its values as separate results, in the order of its constructor.
---@return CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Bounds:Deconstruct() end

--- Whether `other` is of the same type with equal values.
---@param other CS.Engine.Bounds
---@return boolean
function CS.Engine.Bounds:Equals(other) end

--- The smallest box that holds this one after an affine transformation.
---@param matrix CS.Engine.Matrix4x4
---@return CS.Engine.Bounds
function CS.Engine.Bounds:Transformed(matrix) end

--- The smallest box that holds both.
---@param other CS.Engine.Bounds
---@return CS.Engine.Bounds
function CS.Engine.Bounds:Union(other) end
