---@meta
-- Generated from the bindings; do not edit.

---@class CS.UIExtensions: CS.System.Object
CS.UIExtensions = {}

---@param component? CS.Engine.Component
function CS.UIExtensions.ClearChilddren(component) end

function CS.Engine.Component:ClearChilddren() end

---@param animation CS.Engine.ClipPlayer
---@param name string
---@return CS.Engine.ClipState
function CS.UIExtensions.GetAnimationStateByName(animation, name) end

---@return CS.Engine.Texture
function CS.UIExtensions.GetEmptyTexture() end

---@param rawImage CS.Engine.RawImage
---@param assetHolder? CS.Engine.EngineObject
---@param textureABName string
---@param textureName string
---@param onComplate? fun()
---@param isSetEmptyTexture boolean
function CS.UIExtensions.LoadRawImageTextureAsync(rawImage, assetHolder, textureABName, textureName, onComplate, isSetEmptyTexture) end

---@param assetHolder? CS.Engine.EngineObject
---@param textureABName string
---@param textureName string
---@param onComplate? fun()
---@param isSetEmptyTexture boolean
function CS.Engine.RawImage:LoadRawImageTextureAsync(assetHolder, textureABName, textureName, onComplate, isSetEmptyTexture) end

---@param rawImage CS.Engine.RawImage
---@param textureABName string
---@param textureName string
---@param onComplate? fun()
---@param isSetEmptyTexture boolean
function CS.UIExtensions.LoadRawImageTextureAsync(rawImage, textureABName, textureName, onComplate, isSetEmptyTexture) end

---@param textureABName string
---@param textureName string
---@param onComplate? fun()
---@param isSetEmptyTexture boolean
function CS.Engine.RawImage:LoadRawImageTextureAsync(textureABName, textureName, onComplate, isSetEmptyTexture) end

---@param rawImage CS.Engine.RawImage
---@return string
function CS.UIExtensions.RawImageName(rawImage) end

---@return string
function CS.Engine.RawImage:RawImageName() end
