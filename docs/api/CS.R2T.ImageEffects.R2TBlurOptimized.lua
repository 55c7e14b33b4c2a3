---@meta
-- Generated from the bindings; do not edit.

--- Blurs a picture at a reduced size, down and across in turn.
---@class CS.R2T.ImageEffects.R2TBlurOptimized: CS.R2T.ImageEffects.R2TPostEffectsBase
--- How many times the blur runs.
---@field blurIterations integer
--- The shader whose passes reduce and blur.
---@field blurShader CS.Engine.Shader?
--- How far the blur reaches, in pixels of the full picture.
---@field blurSize number
--- The kind of blur.
---@field blurType CS.R2T.ImageEffects.BlurType
--- How many times the picture is halved before it is blurred.
---@field downsample integer
CS.R2T.ImageEffects.R2TBlurOptimized = {}
