---@meta
-- Generated from the bindings; do not edit.

--- Lets the bright parts of a picture glow.
---@class CS.R2T.ImageEffects.R2TBloomOptimized: CS.R2T.ImageEffects.R2TPostEffectsBase
---@field blurIterations integer
---@field blurSize number
---@field blurType CS.R2T.ImageEffects.BlurType
---@field fastBloomShader CS.Engine.Shader
---@field intensity number
---@field resolution CS.R2T.ImageEffects.R2TBloomOptimized.Resolution
---@field threshold number
CS.R2T.ImageEffects.R2TBloomOptimized = {}
