---@meta
-- Generated from the bindings; do not edit.

--- The name of a drawable that a ray passed through, and how far along the ray that was.
---@class CS.Engine.LayeredHit: CS.System.Object
--- How far from the ray's origin, in world units.
---@field Distance number
--- The drawable's name; nil only in a hit that was never filled.
---@field Drawable string?
---@overload fun(): CS.Engine.LayeredHit
---@overload fun(Drawable?: string, Distance: number): CS.Engine.LayeredHit
CS.Engine.LayeredHit = {}

--- Gives its values as separate results, in the order of its constructor.
---@return string?
---@return number
function CS.Engine.LayeredHit:Deconstruct() end

--- Whether `other` is of the same type with equal values.
---@param other CS.Engine.LayeredHit
---@return boolean
function CS.Engine.LayeredHit:Equals(other) end
