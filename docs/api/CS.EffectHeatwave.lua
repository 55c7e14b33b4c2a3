---@meta
-- Generated from the bindings; do not edit.

--- Bends a camera's picture by a map that a second camera draws of the objects on some layers.
---@class CS.EffectHeatwave: CS.Engine.Behaviour
---@field mcamera CS.Engine.Camera?
---@field normalMask integer
---@field strength number
CS.EffectHeatwave = {}
