---@meta
-- Generated from the bindings; do not edit.

--- A touch between a collider of the listening object and another.
---@class CS.Engine.Collision2D: CS.System.Object
--- Points from the other collider to the own one.
---@field Normal CS.Engine.Vector2 read-only
--- The collider that it touches.
---@field Other CS.Engine.Collider2D read-only
--- The listening object's collider.
---@field Own CS.Engine.Collider2D read-only
--- Where they touch, in the world.
---@field Point CS.Engine.Vector2 read-only
---@overload fun(Own: CS.Engine.Collider2D, Other: CS.Engine.Collider2D, Point: CS.Engine.Vector2, Normal: CS.Engine.Vector2): CS.Engine.Collision2D
CS.Engine.Collision2D = {}

--- Gives its values as separate results, in the order of its constructor.
---@return CS.Engine.Collider2D
---@return CS.Engine.Collider2D
---@return CS.Engine.Vector2
---@return CS.Engine.Vector2
function CS.Engine.Collision2D:Deconstruct() end

--- Whether `other` is of the same type with equal values.
---@param other? CS.Engine.Collision2D
---@return boolean
function CS.Engine.Collision2D:Equals(other) end
