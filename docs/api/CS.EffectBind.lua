---@meta
-- Generated from the bindings; do not edit.

--- Makes its object follow another.
---@class CS.EffectBind: CS.Engine.Behaviour
---@field isRotation boolean
---@field isScale boolean
---@field offset CS.Engine.Vector3
---@field target CS.Engine.Transform?
CS.EffectBind = {}
