---@meta
-- Generated from the bindings; do not edit.

---@class CS.EffectHeatwave: CS.Engine.Behaviour
---@field mcamera CS.Engine.Camera
---@field normalMask integer
---@field strength number
CS.EffectHeatwave = {}
