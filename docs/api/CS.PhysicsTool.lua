---@meta
-- Generated from the bindings; do not edit.

---@class CS.PhysicsTool: CS.System.Object
CS.PhysicsTool = {}

---@param origin CS.Engine.Vector3
---@param drection CS.Engine.Vector3
---@param distance integer
---@param layer integer
---@return CS.Engine.CastHit
function CS.PhysicsTool.LineCastLayer(origin, drection, distance, layer) end

---@param origin CS.Engine.Vector3
---@param drection CS.Engine.Vector3
---@param distance integer
---@param layer integer
---@return CS.Engine.CastHit
function CS.PhysicsTool.LineCastLayers(origin, drection, distance, layer) end

---@param beginPos CS.Engine.Vector3
---@param endPos CS.Engine.Vector3
---@return boolean
---@return CS.Engine.CastHit
function CS.PhysicsTool.Linecast(beginPos, endPos) end

---@param distance integer
---@param layer integer
---@return CS.Engine.CastHit
function CS.PhysicsTool.RayCastLayer(distance, layer) end

---@param distance integer
---@param layer integer
---@return CS.Engine.CastHit
function CS.PhysicsTool.RayCastLayers(distance, layer) end
