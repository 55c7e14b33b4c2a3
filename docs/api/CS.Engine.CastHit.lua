---@meta
-- Generated from the bindings; do not edit.

--- Where, in the world, a cast met a collider.
---@class CS.Engine.CastHit: CS.System.Object
--- The collider that was met.
---@field Collider CS.Engine.Collider read-only
--- How far along the ray the point lies.
---@field Distance number read-only
--- The way that its surface faces there.
---@field Normal CS.Engine.Vector3 read-only
--- Where the ray met it, in the world.
---@field Point CS.Engine.Vector3 read-only
---@overload fun(Collider: CS.Engine.Collider, Point: CS.Engine.Vector3, Normal: CS.Engine.Vector3, Distance: number): CS.Engine.CastHit
CS.Engine.CastHit = {}

--- Gives its values as separate results, in the order of its constructor.
---@return CS.Engine.Collider
---@return CS.Engine.Vector3
---@return CS.Engine.Vector3
---@return number
function CS.Engine.CastHit:Deconstruct() end

--- Whether `other` is of the same type with equal values.
---@param other? CS.Engine.CastHit
---@return boolean
function CS.Engine.CastHit:Equals(other) end
