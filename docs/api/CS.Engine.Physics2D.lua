---@meta
-- Generated from the bindings; do not edit.

--- The settings and queries of the 2D world, in which a metre is 100 units. The same launch gives the same flight, bit
--- for bit, at any frame rate and among any number of bodies that it does not touch.
---@class CS.Engine.Physics2D: CS.System.Object
--- In world units a second squared.
---@field Gravity CS.Engine.Vector2 static
CS.Engine.Physics2D = {}

--- Lets the colliders of two layers, or of one and the same, pass through each other.
---@param first integer
---@param second integer
---@param ignore? boolean
function CS.Engine.Physics2D.IgnoreLayerCollision(first, second, ignore) end

--- The colliders that overlap an unturned box and whose layer's bit is set in the mask.
---@param center CS.Engine.Vector2
---@param size CS.Engine.Vector2
---@param layerMask? integer
---@return List<CS.Engine.Collider2D>
function CS.Engine.Physics2D.OverlapBox(center, size, layerMask) end
