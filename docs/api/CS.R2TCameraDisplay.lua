---@meta
-- Generated from the bindings; do not edit.

--- Makes a camera that looks down into a provider's texture, and a level plane that shows it.
---@class CS.R2TCameraDisplay: CS.Engine.Behaviour
--- Where the camera comes among the others, as `Depth`.
---@field m_CameraDepth number
--- The camera's place relative to this object.
---@field m_CameraOffset CS.Engine.Vector3
--- The background of the camera.
---@field m_ClearColor CS.Engine.Color
--- One bit for each layer that the camera draws.
---@field m_CullingMask integer
--- What the plane's material is copied from; the default material unless it is set.
---@field m_Material CS.Engine.Material?
--- The provider whose texture is shown; the one on the same object unless it is set.
---@field m_Provider CS.R2TProvider?
--- How much later than the transparent queue the plane is drawn.
---@field m_RenderQueueOffset integer
CS.R2TCameraDisplay = {}

--- The camera that looks down and draws into the provider's texture: made the first time, disabled and orthographic.
---@return CS.Engine.Camera
function CS.R2TCameraDisplay:CreateCamera() end

--- The level plane of the provider's size that shows its texture, made the first time.
---@return CS.Engine.MeshRenderer
function CS.R2TCameraDisplay:CreatePlane() end
