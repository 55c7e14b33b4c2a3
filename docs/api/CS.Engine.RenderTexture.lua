---@meta
-- Generated from the bindings; do not edit.

--- A texture that can be drawn into. It starts transparent.
---@class CS.Engine.RenderTexture: CS.Engine.Texture
--- 0, 16, 24 or 32. Any but 0 gives a depth buffer of 24 bits with a stencil buffer of 8.
---@field DepthBits integer read-only
--- How each pixel is stored.
---@field Format CS.Engine.RenderTextureFormat read-only
--- False before the first use and after the contents were lost. Drawing into the texture creates it again; showing it
--- does not, so that its owner can notice the loss.
---@field IsCreated boolean read-only
---@overload fun(): CS.Engine.RenderTexture
---@overload fun(width: integer, height: integer, depthBits?: integer, format?: CS.Engine.RenderTextureFormat): CS.Engine.RenderTexture
CS.Engine.RenderTexture = {}

--- Fills the whole texture with a colour and resets its depth and stencil.
---@param color CS.Engine.Color
function CS.Engine.RenderTexture:Clear(color) end

--- Resets depth and stencil and keeps the picture.
function CS.Engine.RenderTexture:ClearDepth() end

--- Takes the memory now instead of at the first draw.
function CS.Engine.RenderTexture:Create() end

--- Gives up the memory and with it the picture, as when a device is lost.
function CS.Engine.RenderTexture:LoseContents() end

--- The four channels of one pixel as a shader sees them: premultiplied and not clamped.
---@param x integer
---@param y integer
---@return CS.Engine.Vector4
function CS.Engine.RenderTexture:ReadValue(x, y) end

--- Changes the size, which loses the contents.
---@param width integer
---@param height integer
function CS.Engine.RenderTexture:Resize(width, height) end
