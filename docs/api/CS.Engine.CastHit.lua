---@meta
-- Generated from the bindings; do not edit.

--- Where, in the world, a cast met a collider.
---@class CS.Engine.CastHit: CS.System.Object
---@field Collider CS.Engine.Collider read-only
---@field Distance number read-only
---@field Normal CS.Engine.Vector3 read-only
---@field Point CS.Engine.Vector3 read-only
---@overload fun(Collider: CS.Engine.Collider, Point: CS.Engine.Vector3, Normal: CS.Engine.Vector3, Distance: number): CS.Engine.CastHit
CS.Engine.CastHit = {}

---@return CS.Engine.Collider
---@return CS.Engine.Vector3
---@return CS.Engine.Vector3
---@return number
function CS.Engine.CastHit:Deconstruct() end

---@param other? CS.Engine.CastHit
---@return boolean
function CS.Engine.CastHit:Equals(other) end
