---@meta
-- Generated from the bindings; do not edit.

--- Finds the first box or sphere along a ray or a line, on the layers of a mask.
---@class CS.Engine.Casts: CS.System.Object
CS.Engine.Casts = {}

--- The nearest hit on the line between two points, on the layers of a mask in which bit n stands for layer n, or nil.
---@param from CS.Engine.Vector3
---@param to CS.Engine.Vector3
---@param layers? integer
---@return CS.Engine.CastHit?
function CS.Engine.Casts.Line(from, to, layers) end

--- The nearest hit along a ray of any length of direction, up to a distance, on the layers of a mask in which bit n
--- stands for layer n, or nil.
---@param origin CS.Engine.Vector3
---@param direction CS.Engine.Vector3
---@param distance? number
---@param layers? integer
---@return CS.Engine.CastHit?
function CS.Engine.Casts.Ray(origin, direction, distance, layers) end
