---@meta
-- Generated from the bindings; do not edit.

--- A place in a grid.
---@class CS.Engine.Vector3Int: CS.System.Object
--- The column.
---@field x integer
--- The row.
---@field y integer
--- The layer, 0 unless given.
---@field z integer
---@overload fun(): CS.Engine.Vector3Int
---@overload fun(X: integer, Y: integer, Z?: integer): CS.Engine.Vector3Int
CS.Engine.Vector3Int = {}

--- Gives its values as separate results, in the order of its constructor.
---@return integer
---@return integer
---@return integer
function CS.Engine.Vector3Int:Deconstruct() end

--- Whether `other` is of the same type with equal values.
---@param other CS.Engine.Vector3Int
---@return boolean
function CS.Engine.Vector3Int:Equals(other) end
