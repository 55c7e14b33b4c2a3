---@meta
-- Generated from the bindings; do not edit.

--- The base of the effects that a provider runs over its picture: support checks and materials.
---@class CS.R2T.ImageEffects.R2TPostEffectsBase: CS.Engine.Behaviour
---@field isSupported boolean read-only
---@field supportDX11 boolean read-only
---@field supportHDRTextures boolean read-only
CS.R2T.ImageEffects.R2TPostEffectsBase = {}

---@return boolean
function CS.R2T.ImageEffects.R2TPostEffectsBase:CheckResources() end

---@param s CS.Engine.Shader
---@return boolean
function CS.R2T.ImageEffects.R2TPostEffectsBase:CheckShader(s) end

--- As `CreateMaterial`, and disables the effect when there is no material to be had.
---@param s? CS.Engine.Shader
---@param m2Create? CS.Engine.Material
---@return CS.Engine.Material
function CS.R2T.ImageEffects.R2TPostEffectsBase:CheckShaderAndCreateMaterial(s, m2Create) end

---@param needDepth? boolean
---@return boolean
function CS.R2T.ImageEffects.R2TPostEffectsBase:CheckSupport(needDepth) end

---@param needDepth boolean
---@param needHdr boolean
---@return boolean
function CS.R2T.ImageEffects.R2TPostEffectsBase:CheckSupport(needDepth, needHdr) end

---@param s? CS.Engine.Shader
---@param m2Create? CS.Engine.Material
---@return CS.Engine.Material
function CS.R2T.ImageEffects.R2TPostEffectsBase:CreateMaterial(s, m2Create) end

---@return boolean
function CS.R2T.ImageEffects.R2TPostEffectsBase:Dx11Support() end

function CS.R2T.ImageEffects.R2TPostEffectsBase:NotSupported() end

---@param source CS.Engine.RenderTexture
---@param destination CS.Engine.RenderTexture
function CS.R2T.ImageEffects.R2TPostEffectsBase:RenderImage(source, destination) end

function CS.R2T.ImageEffects.R2TPostEffectsBase:ReportAutoDisable() end

--- Draws a frame one pixel wide along the edges, with every pass of the material.
---@param dest CS.Engine.RenderTexture
---@param material CS.Engine.Material
function CS.R2T.ImageEffects.R2TPostEffectsBase.DrawBorder(dest, material) end
