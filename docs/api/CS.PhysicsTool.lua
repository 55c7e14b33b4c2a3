---@meta
-- Generated from the bindings; do not edit.

--- Casts in 3D that give the first hit or nothing, on one layer or on the layers of a mask.
---@class CS.PhysicsTool: CS.System.Object
CS.PhysicsTool = {}

---@param origin CS.Engine.Vector3
---@param drection CS.Engine.Vector3
---@param distance integer
---@param layer integer
---@return CS.Engine.CastHit?
function CS.PhysicsTool.LineCastLayer(origin, drection, distance, layer) end

---@param origin CS.Engine.Vector3
---@param drection CS.Engine.Vector3
---@param distance integer
---@param layer integer
---@return CS.Engine.CastHit?
function CS.PhysicsTool.LineCastLayers(origin, drection, distance, layer) end

---@param beginPos CS.Engine.Vector3
---@param endPos CS.Engine.Vector3
---@return boolean
---@return CS.Engine.CastHit?
function CS.PhysicsTool.Linecast(beginPos, endPos) end

---@param distance integer
---@param layer integer
---@return CS.Engine.CastHit?
function CS.PhysicsTool.RayCastLayer(distance, layer) end

--- Casts from the main camera through the pointer.
---@param distance integer
---@param layer integer
---@return CS.Engine.CastHit?
function CS.PhysicsTool.RayCastLayers(distance, layer) end
