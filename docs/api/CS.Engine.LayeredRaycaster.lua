---@meta
-- Generated from the bindings; do not edit.

--- Finds the drawables of its object's layered model that a ray passes through.
---@class CS.Engine.LayeredRaycaster: CS.Engine.Component
CS.Engine.LayeredRaycaster = {}

--- Tests the triangles as they are bent right now. Drawables that have faded away do not count.
---@param ray CS.Engine.Ray
---@param hits Array<CS.Engine.LayeredHit>|CS.Engine.LayeredHit[]
---@param maxDistance? number
---@return integer
function CS.Engine.LayeredRaycaster:Raycast(ray, hits, maxDistance) end
