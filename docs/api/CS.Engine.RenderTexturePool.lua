---@meta
-- Generated from the bindings; do not edit.

--- Lends render textures for short uses, so that an effect that runs every frame creates none.
---@class CS.Engine.RenderTexturePool: CS.System.Object
CS.Engine.RenderTexturePool = {}

--- Lends a transparent, bilinear, clamped texture until it is given to `Return`.
---@param width integer
---@param height integer
---@param depthBits? integer
---@param format? CS.Engine.RenderTextureFormat
---@return CS.Engine.RenderTexture
function CS.Engine.RenderTexturePool.Rent(width, height, depthBits, format) end

--- Gives back a texture that Rent gave; nil is ignored, and any other texture is an error.
---@param texture? CS.Engine.RenderTexture
function CS.Engine.RenderTexturePool.Return(texture) end
