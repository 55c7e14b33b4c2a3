---@meta
-- Generated from the bindings; do not edit.

--- Bends a camera's picture by a map that a second camera draws of the objects on some layers.
---@class CS.EffectHeatwave: CS.Engine.Behaviour
--- The camera whose picture is bent. It is read when the effect is enabled.
---@field mcamera CS.Engine.Camera?
--- The layers of the objects that draw the distortion map.
---@field normalMask integer
--- How far the picture is bent; 0.1 at start.
---@field strength number
CS.EffectHeatwave = {}
