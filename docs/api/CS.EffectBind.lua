---@meta
-- Generated from the bindings; do not edit.

--- Makes its object follow another.
---@class CS.EffectBind: CS.Engine.Behaviour
--- Whether it takes the target's rotation too.
---@field isRotation boolean
--- Whether it takes the target's local scale too.
---@field isScale boolean
--- Added to the target's position, in world units.
---@field offset CS.Engine.Vector3
--- What the object follows in every update; without one it stays where it is.
---@field target CS.Engine.Transform?
CS.EffectBind = {}
