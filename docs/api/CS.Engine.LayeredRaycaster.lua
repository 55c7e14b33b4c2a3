---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.LayeredRaycaster: CS.Engine.Component
CS.Engine.LayeredRaycaster = {}

---@param ray CS.Engine.Ray
---@param hits CS.Engine.LayeredHit[]
---@param maxDistance? number
---@return integer
function CS.Engine.LayeredRaycaster:Raycast(ray, hits, maxDistance) end
