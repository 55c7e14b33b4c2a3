---@meta
-- Generated from the bindings; do not edit.

--- Lets the bright parts of a picture glow.
---@class CS.R2T.ImageEffects.R2TBloomOptimized: CS.R2T.ImageEffects.R2TPostEffectsBase
--- How many times the glow is blurred, each time further.
---@field blurIterations integer
--- How far the glow spreads, in pixels of the reduced picture.
---@field blurSize number
--- The kind of blur that spreads the glow.
---@field blurType CS.R2T.ImageEffects.BlurType
--- The shader whose passes make the glow.
---@field fastBloomShader CS.Engine.Shader?
--- How strongly the glow is added to the picture.
---@field intensity number
--- The size at which the glow is worked out.
---@field resolution CS.R2T.ImageEffects.R2TBloomOptimized.Resolution
--- The brightness above which a part glows.
---@field threshold number
CS.R2T.ImageEffects.R2TBloomOptimized = {}
