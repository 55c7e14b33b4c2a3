---@meta
-- Generated from the bindings; do not edit.

---@class CS.R2T.ImageEffects.R2TBlur: CS.R2T.ImageEffects.R2TPostEffectsBase
---@field blurShader CS.Engine.Shader
---@field blurSpread number
---@field iterations integer
CS.R2T.ImageEffects.R2TBlur = {}
