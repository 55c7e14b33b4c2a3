---@meta
-- Generated from the bindings; do not edit.

--- Lists a scene camera, so that it can be found by layer and borrowed by providers.
---@class CS.GameCamera: CS.Engine.Behaviour
---@field IsR2TSampeCamera boolean
---@field NativeCamera CS.Engine.Camera
---@field OnCameraAwaked LuaEvent_Action_GameCamera static read-only
---@field OncameraDestroyed LuaEvent_Action_GameCamera static read-only
--- The registered components, in the order in which they started.
---@field list CS.GameCamera[] static read-only
CS.GameCamera = {}

--- Draws the enabled entries into one texture, the deepest last.
---@param texture CS.Engine.RenderTexture
function CS.GameCamera.CaptureScreenShot(texture) end

---@param texture CS.Engine.RenderTexture
---@param maxDepth integer
function CS.GameCamera.CaptureScreenShot(texture, maxDepth) end

---@param layer integer
---@param result CS.GameCamera[]
function CS.GameCamera.FindAllByBuiltinLayer(layer, result) end

---@param layer integer
---@param result CS.GameCamera[]
function CS.GameCamera.FindAllByLayer(layer, result) end

---@param layer integer
---@return CS.GameCamera
function CS.GameCamera.FindFirstByBuiltinLayer(layer) end

---@param layer integer
---@return CS.GameCamera
function CS.GameCamera.FindFirstByLayer(layer) end
