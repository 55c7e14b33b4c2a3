---@meta
-- Generated from the bindings; do not edit.

--- Blurs a picture at a reduced size, down and across in turn.
---@class CS.R2T.ImageEffects.R2TBlurOptimized: CS.R2T.ImageEffects.R2TPostEffectsBase
---@field blurIterations integer
---@field blurShader CS.Engine.Shader
---@field blurSize number
---@field blurType CS.R2T.ImageEffects.BlurType
---@field downsample integer
CS.R2T.ImageEffects.R2TBlurOptimized = {}
