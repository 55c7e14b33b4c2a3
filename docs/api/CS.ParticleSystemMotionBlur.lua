---@meta
-- Generated from the bindings; do not edit.

--- Tells the shader how each particle moves across its own picture, so that it can smear it.
---@class CS.ParticleSystemMotionBlur: CS.Engine.Behaviour
---@field m_BlurSpeedFactor number
CS.ParticleSystemMotionBlur = {}
