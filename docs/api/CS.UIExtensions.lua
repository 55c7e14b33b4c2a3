---@meta
-- Generated from the bindings; do not edit.

--- Loads textures into raw images, along with a few other shortcuts for screens.
---@class CS.UIExtensions: CS.System.Object
CS.UIExtensions = {}

--- Removes every child of a transform, or of any other component's object, at once.
---@param component? CS.Engine.Component
function CS.UIExtensions.ClearChilddren(component) end

--- The state of the player's clip of that name, or nil when it has none.
---@param animation CS.Engine.ClipPlayer
---@param name string
---@return CS.Engine.ClipState?
function CS.UIExtensions.GetAnimationStateByName(animation, name) end

--- A shared texture of one transparent pixel, which is never to be destroyed.
---@return CS.Engine.Texture
function CS.UIExtensions.GetEmptyTexture() end

--- Shows a texture once it is loaded, unless a later request replaces this one.
---@param rawImage CS.Engine.RawImage
---@param assetHolder? CS.Engine.EngineObject
---@param textureABName string
---@param textureName string
---@param onComplate? fun()
---@param isSetEmptyTexture boolean
function CS.UIExtensions.LoadRawImageTextureAsync(rawImage, assetHolder, textureABName, textureName, onComplate, isSetEmptyTexture) end

--- The same, with the raw image as the holder.
---@param rawImage CS.Engine.RawImage
---@param textureABName string
---@param textureName string
---@param onComplate? fun()
---@param isSetEmptyTexture boolean
function CS.UIExtensions.LoadRawImageTextureAsync(rawImage, textureABName, textureName, onComplate, isSetEmptyTexture) end

--- The name of the image's texture, or nil when it has none.
---@param rawImage CS.Engine.RawImage
---@return string?
function CS.UIExtensions.RawImageName(rawImage) end
