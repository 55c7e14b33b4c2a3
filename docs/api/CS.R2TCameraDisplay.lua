---@meta
-- Generated from the bindings; do not edit.

--- Makes a camera that looks down into a provider's texture, and a level plane that shows it.
---@class CS.R2TCameraDisplay: CS.Engine.Behaviour
---@field m_CameraDepth number
---@field m_CameraOffset CS.Engine.Vector3
---@field m_ClearColor CS.Engine.Color
---@field m_CullingMask integer
---@field m_Material CS.Engine.Material
---@field m_Provider CS.R2TProvider
---@field m_RenderQueueOffset integer
CS.R2TCameraDisplay = {}

---@return CS.Engine.Camera
function CS.R2TCameraDisplay:CreateCamera() end

---@return CS.Engine.MeshRenderer
function CS.R2TCameraDisplay:CreatePlane() end
