---@meta
-- Generated from the bindings; do not edit.

--- Lists a scene camera, so that it can be found by layer and borrowed by providers.
---@class CS.GameCamera: CS.Engine.Behaviour
--- Whether providers that borrow game cameras may take this one.
---@field IsR2TSampeCamera boolean
--- The camera that is listed; the one on the same object unless it is set.
---@field NativeCamera CS.Engine.Camera?
--- Raised when a listed camera starts.
---@field OnCameraAwaked LuaEvent_Action_GameCamera static read-only
--- Raised when a listed camera is destroyed.
---@field OncameraDestroyed LuaEvent_Action_GameCamera static read-only
--- The registered components, in the order in which they started.
---@field list List<CS.GameCamera> static read-only
CS.GameCamera = {}

--- Draws the enabled entries into one texture, the deepest last.
---@param texture CS.Engine.RenderTexture
function CS.GameCamera.CaptureScreenShot(texture) end

--- Draws the enabled entries of a depth up to `maxDepth` into one texture, the deepest last.
---@param texture CS.Engine.RenderTexture
---@param maxDepth integer
function CS.GameCamera.CaptureScreenShot(texture, maxDepth) end

--- Adds every listed camera that draws the layer to `result`.
---@param layer integer
---@param result List<CS.GameCamera>|CS.GameCamera[]
function CS.GameCamera.FindAllByBuiltinLayer(layer, result) end

--- Adds every listed camera that draws the layer to `result`.
---@param layer integer
---@param result List<CS.GameCamera>|CS.GameCamera[]
function CS.GameCamera.FindAllByLayer(layer, result) end

--- The first listed camera that draws the layer, or nil.
---@param layer integer
---@return CS.GameCamera?
function CS.GameCamera.FindFirstByBuiltinLayer(layer) end

--- The first listed camera that draws the layer, or nil.
---@param layer integer
---@return CS.GameCamera?
function CS.GameCamera.FindFirstByLayer(layer) end
