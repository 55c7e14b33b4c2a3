---@meta
-- Generated from the bindings; do not edit.

---@class CS.ParticleSystemMotionBlur: CS.Engine.Behaviour
---@field m_BlurSpeedFactor number
CS.ParticleSystemMotionBlur = {}
