---@meta
-- Generated from the bindings; do not edit.

--- Tells the shader how each particle moves across its own picture, so that it can smear it.
---@class CS.ParticleSystemMotionBlur: CS.Engine.Behaviour
--- How far the particles stretch along their motion: linearly up to 1, doubling with each step above; 2 at start.
---@field m_BlurSpeedFactor number
CS.ParticleSystemMotionBlur = {}
