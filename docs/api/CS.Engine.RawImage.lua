---@meta
-- Generated from the bindings; do not edit.

--- Stretches a texture, or a part of it, over its rectangle. Without one it is a plain colour.
---@class CS.Engine.RawImage: CS.Engine.Graphic
--- The texture that it shows, or nil to show its colour alone.
---@field Texture CS.Engine.Texture?
--- The part of the texture shown, in fractions from the bottom left; all of it, (0, 0, 1, 1), at start.
---@field UvRect CS.Engine.Rect
CS.Engine.RawImage = {}

--- Makes the rectangle one unit for each pixel that it shows.
function CS.Engine.RawImage:SetNativeSize() end

--- Shows a texture once it is loaded, unless a later request replaces this one.
---@param assetHolder? CS.Engine.EngineObject
---@param textureABName string
---@param textureName string
---@param onComplate? fun()
---@param isSetEmptyTexture boolean
function CS.Engine.RawImage:LoadRawImageTextureAsync(assetHolder, textureABName, textureName, onComplate, isSetEmptyTexture) end

--- The same, with the raw image as the holder.
---@param textureABName string
---@param textureName string
---@param onComplate? fun()
---@param isSetEmptyTexture boolean
function CS.Engine.RawImage:LoadRawImageTextureAsync(textureABName, textureName, onComplate, isSetEmptyTexture) end

--- The name of the image's texture, or nil when it has none.
---@return string?
function CS.Engine.RawImage:RawImageName() end
