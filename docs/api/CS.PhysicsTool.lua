---@meta
-- Generated from the bindings; do not edit.

--- Casts in 3D that give the first hit or nothing, on one layer or on the layers of a mask.
---@class CS.PhysicsTool: CS.System.Object
CS.PhysicsTool = {}

--- Casts from `origin` along `drection`, of any length, up to `distance` units, on the one layer numbered `layer`
--- (taken modulo 32). Gives the nearest hit or nil, and draws a red debug line to `origin + drection * distance` while
--- the setting `debugLines` is on. The distance is a whole number; one with a fraction is an error.
---@param origin CS.Engine.Vector3
---@param drection CS.Engine.Vector3
---@param distance integer
---@param layer integer
---@return CS.Engine.CastHit?
function CS.PhysicsTool.LineCastLayer(origin, drection, distance, layer) end

--- Casts as `LineCastLayer` does, with `layer` a mask in which bit n stands for layer n, and draws no line.
---@param origin CS.Engine.Vector3
---@param drection CS.Engine.Vector3
---@param distance integer
---@param layer integer
---@return CS.Engine.CastHit?
function CS.PhysicsTool.LineCastLayers(origin, drection, distance, layer) end

--- Casts along the line from `beginPos` to `endPos` on every layer. Gives whether something was hit, and the nearest
--- hit or nil.
---@param beginPos CS.Engine.Vector3
---@param endPos CS.Engine.Vector3
---@return boolean
---@return CS.Engine.CastHit?
function CS.PhysicsTool.Linecast(beginPos, endPos) end

--- Casts from the main camera through the pointer, up to `distance` units, on the one layer numbered `layer` (taken
--- modulo 32). Gives the nearest hit, or nil for none or without a main camera. The distance is a whole number, as the
--- scripts have always passed it; one with a fraction is an error.
---@param distance integer
---@param layer integer
---@return CS.Engine.CastHit?
function CS.PhysicsTool.RayCastLayer(distance, layer) end

--- Casts as `RayCastLayer` does, with `layer` a mask in which bit n stands for layer n.
---@param distance integer
---@param layer integer
---@return CS.Engine.CastHit?
function CS.PhysicsTool.RayCastLayers(distance, layer) end
