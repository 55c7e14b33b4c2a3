---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Physics2D: CS.System.Object
---@field Gravity CS.Engine.Vector2 static
CS.Engine.Physics2D = {}

---@param first integer
---@param second integer
---@param ignore? boolean
function CS.Engine.Physics2D.IgnoreLayerCollision(first, second, ignore) end

---@param center CS.Engine.Vector2
---@param size CS.Engine.Vector2
---@param layerMask? integer
---@return CS.Engine.Collider2D[]
function CS.Engine.Physics2D.OverlapBox(center, size, layerMask) end
