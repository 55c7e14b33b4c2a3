---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.RenderTexturePool: CS.System.Object
CS.Engine.RenderTexturePool = {}

---@param width integer
---@param height integer
---@param depthBits? integer
---@param format? CS.Engine.RenderTextureFormat
---@return CS.Engine.RenderTexture
function CS.Engine.RenderTexturePool.Rent(width, height, depthBits, format) end

---@param texture? CS.Engine.RenderTexture
function CS.Engine.RenderTexturePool.Return(texture) end
