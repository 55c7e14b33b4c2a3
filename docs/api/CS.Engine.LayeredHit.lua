---@meta
-- Generated from the bindings; do not edit.

--- The name of a drawable that a ray passed through, and how far along the ray that was.
---@class CS.Engine.LayeredHit: CS.System.Object
---@field Distance number
---@field Drawable string?
---@overload fun(): CS.Engine.LayeredHit
---@overload fun(Drawable?: string, Distance: number): CS.Engine.LayeredHit
CS.Engine.LayeredHit = {}

---@return string?
---@return number
function CS.Engine.LayeredHit:Deconstruct() end

---@param other CS.Engine.LayeredHit
---@return boolean
function CS.Engine.LayeredHit:Equals(other) end
