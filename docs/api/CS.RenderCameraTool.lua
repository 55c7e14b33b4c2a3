---@meta
-- Generated from the bindings; do not edit.

--- Points a camera at a model, has it draw into a texture, and gives that as a PNG.
---@class CS.RenderCameraTool: CS.System.Object
--- The camera that draws the model.
---@field renderCamera CS.Engine.Camera read-only
--- The texture that the camera draws into.
---@field renderTexture CS.Engine.RenderTexture read-only
--- The model that the camera looks at, once there is one.
---@field target CS.Engine.SceneObject? read-only
--- Where the camera sits relative to its model, unless `SetTarget` says otherwise.
---@field TARGET_POS CS.Engine.Vector3 static read-only
--- How the camera is turned relative to its model, in degrees, unless `SetTarget` says otherwise.
---@field TARGET_ROT CS.Engine.Vector3 static read-only
CS.RenderCameraTool = {}

--- Destroys the texture and the camera's object.
function CS.RenderCameraTool:Destroy() end

--- The picture of the model as a PNG file.
---@return string
function CS.RenderCameraTool:GetBytes() end

--- Puts the camera under a model, at a place and turn relative to it.
---@param model CS.Engine.SceneObject
---@param position? CS.Engine.Vector3
---@param rotation? CS.Engine.Vector3
function CS.RenderCameraTool:SetTarget(model, position, rotation) end

--- Switches the camera on or off.
---@param visible boolean
function CS.RenderCameraTool:SetVisible(visible) end

--- Makes a narrow camera on an object of its own, drawing the layers of a mask over a clear background.
---@param clearFlags CS.Engine.ClearMode
---@param layerMask integer
---@return CS.Engine.Camera
function CS.RenderCameraTool.CreateCamera(clearFlags, layerMask) end

--- Has a camera draw into a new texture of that size, depth bits and format.
---@param camera CS.Engine.Camera
---@param width integer
---@param height integer
---@param depth integer
---@param format CS.Engine.RenderTextureFormat
---@return CS.RenderCameraTool
function CS.RenderCameraTool.CreateRender(camera, width, height, depth, format) end

--- Has a camera draw into a new texture, which a raw image then shows.
---@param camera CS.Engine.Camera
---@param rawImage CS.Engine.RawImage
---@param width integer
---@param height integer
---@param depth integer
---@param format CS.Engine.RenderTextureFormat
---@return CS.RenderCameraTool
function CS.RenderCameraTool.CreateRender(camera, rawImage, width, height, depth, format) end

--- The texture as a PNG file.
---@param texture CS.Engine.RenderTexture
---@return string
function CS.RenderCameraTool.GetBytes(texture) end

--- The raw image's texture as a PNG file; an error if it has none.
---@param rawImage CS.Engine.RawImage
---@return string
function CS.RenderCameraTool.GetBytes(rawImage) end

--- A copy of any texture that keeps its pixels in memory.
---@param texture CS.Engine.Texture
---@return CS.Engine.ImageTexture
function CS.RenderCameraTool.TextureToTexture2D(texture) end
