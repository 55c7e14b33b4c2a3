---@meta
-- Generated from the bindings; do not edit.

--- Blurs the picture of the camera on its object with four diagonal taps; a provider skips it.
---@class CS.R2T.ImageEffects.R2TBlur: CS.R2T.ImageEffects.R2TPostEffectsBase
--- The shader of the four taps.
---@field blurShader CS.Engine.Shader?
--- How much further each run reaches, in pixels.
---@field blurSpread number
--- How many times the blur runs, each time further.
---@field iterations integer
CS.R2T.ImageEffects.R2TBlur = {}
