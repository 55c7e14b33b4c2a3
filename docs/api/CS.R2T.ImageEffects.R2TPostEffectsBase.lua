---@meta
-- Generated from the bindings; do not edit.

--- The base of the effects that a provider runs over its picture: support checks and materials.
---@class CS.R2T.ImageEffects.R2TPostEffectsBase: CS.Engine.Behaviour
--- Whether the effect can run; `NotSupported` clears it.
---@field isSupported boolean read-only
--- Always false: no context here has compute shaders.
---@field supportDX11 boolean read-only
--- Whether half-float targets can be drawn into, which is always so here.
---@field supportHDRTextures boolean read-only
CS.R2T.ImageEffects.R2TPostEffectsBase = {}

--- Makes what the effect needs and says whether it can run; an effect overrides it.
---@return boolean
function CS.R2T.ImageEffects.R2TPostEffectsBase:CheckResources() end

--- Logs the check, and marks the effect unsupported if the shader is not; it always returns false.
---@param s CS.Engine.Shader
---@return boolean
function CS.R2T.ImageEffects.R2TPostEffectsBase:CheckShader(s) end

--- As `CreateMaterial`, and disables the effect when there is no material to be had.
---@param s? CS.Engine.Shader
---@param m2Create? CS.Engine.Material
---@return CS.Engine.Material?
function CS.R2T.ImageEffects.R2TPostEffectsBase:CheckShaderAndCreateMaterial(s, m2Create) end

--- Marks the effect as supported, giving its camera a depth buffer if asked; always true.
---@param needDepth? boolean
---@return boolean
function CS.R2T.ImageEffects.R2TPostEffectsBase:CheckSupport(needDepth) end

--- As the other overload, and also false when half-float targets are needed but missing.
---@param needDepth boolean
---@param needHdr boolean
---@return boolean
function CS.R2T.ImageEffects.R2TPostEffectsBase:CheckSupport(needDepth, needHdr) end

--- `m2Create` if it already uses the shader, else a new material of it; nil without a usable shader.
---@param s? CS.Engine.Shader
---@param m2Create? CS.Engine.Material
---@return CS.Engine.Material?
function CS.R2T.ImageEffects.R2TPostEffectsBase:CreateMaterial(s, m2Create) end

--- Always false: no context here has compute shaders.
---@return boolean
function CS.R2T.ImageEffects.R2TPostEffectsBase:Dx11Support() end

--- Disables the effect and marks it unsupported.
function CS.R2T.ImageEffects.R2TPostEffectsBase:NotSupported() end

--- Draws the effect from `source` into `destination`; an effect overrides it.
---@param source CS.Engine.RenderTexture
---@param destination CS.Engine.RenderTexture
function CS.R2T.ImageEffects.R2TPostEffectsBase:RenderImage(source, destination) end

--- Logs a warning that the effect is off because the platform cannot run it.
function CS.R2T.ImageEffects.R2TPostEffectsBase:ReportAutoDisable() end

--- Draws a frame one pixel wide along the edges, with every pass of the material.
---@param dest CS.Engine.RenderTexture
---@param material CS.Engine.Material
function CS.R2T.ImageEffects.R2TPostEffectsBase.DrawBorder(dest, material) end
