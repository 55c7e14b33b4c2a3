---@meta
-- Generated from the bindings; do not edit.

--- Points a camera at a model, has it draw into a texture, and gives that as a PNG.
---@class CS.RenderCameraTool: CS.System.Object
---@field renderCamera CS.Engine.Camera read-only
---@field renderTexture CS.Engine.RenderTexture read-only
---@field target CS.Engine.SceneObject read-only
---@field TARGET_POS CS.Engine.Vector3 static read-only
---@field TARGET_ROT CS.Engine.Vector3 static read-only
CS.RenderCameraTool = {}

function CS.RenderCameraTool:Destroy() end

---@return string
function CS.RenderCameraTool:GetBytes() end

---@param model CS.Engine.SceneObject
---@param position? CS.Engine.Vector3
---@param rotation? CS.Engine.Vector3
function CS.RenderCameraTool:SetTarget(model, position, rotation) end

---@param visible boolean
function CS.RenderCameraTool:SetVisible(visible) end

---@param clearFlags CS.Engine.ClearMode
---@param layerMask integer
---@return CS.Engine.Camera
function CS.RenderCameraTool.CreateCamera(clearFlags, layerMask) end

---@param camera CS.Engine.Camera
---@param width integer
---@param height integer
---@param depth integer
---@param format CS.Engine.RenderTextureFormat
---@return CS.RenderCameraTool
function CS.RenderCameraTool.CreateRender(camera, width, height, depth, format) end

---@param camera CS.Engine.Camera
---@param rawImage CS.Engine.RawImage
---@param width integer
---@param height integer
---@param depth integer
---@param format CS.Engine.RenderTextureFormat
---@return CS.RenderCameraTool
function CS.RenderCameraTool.CreateRender(camera, rawImage, width, height, depth, format) end

---@param texture CS.Engine.RenderTexture
---@return string
function CS.RenderCameraTool.GetBytes(texture) end

---@param rawImage CS.Engine.RawImage
---@return string
function CS.RenderCameraTool.GetBytes(rawImage) end

---@param texture CS.Engine.Texture
---@return CS.Engine.ImageTexture
function CS.RenderCameraTool.TextureToTexture2D(texture) end
