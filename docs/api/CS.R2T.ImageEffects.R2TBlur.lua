---@meta
-- Generated from the bindings; do not edit.

--- Blurs the picture of the camera on its object with four diagonal taps; a provider skips it.
---@class CS.R2T.ImageEffects.R2TBlur: CS.R2T.ImageEffects.R2TPostEffectsBase
---@field blurShader CS.Engine.Shader
---@field blurSpread number
---@field iterations integer
CS.R2T.ImageEffects.R2TBlur = {}
