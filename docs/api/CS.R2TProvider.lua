---@meta
-- Generated from the bindings; do not edit.

--- Owns a texture, has borrowed cameras draw into it one a frame, and runs image effects over it.
---@class CS.R2TProvider: CS.Engine.Behaviour
--- Raised as a pass begins, which is before the texture holds that pass's picture.
---@field OnRender LuaEvent_Action_RenderTexture read-only
---@field OnTextureCreated LuaEvent_Action_RenderTexture read-only
---@field OnTextureDestroying LuaEvent_Action_RenderTexture read-only
---@field m_AutoAddGameCamera boolean
---@field m_ClearOnDisable boolean
---@field m_ImageEffects CS.R2T.ImageEffects.R2TPostEffectsBase[]
---@field m_LateUpdate boolean
---@field m_OverrideGrahpicsSettings boolean
---@field m_PrecreatedCameras CS.Engine.Camera[]
---@field m_QualityHigh number
---@field m_QualityLow number
---@field m_QualityMedium number
---@field m_RealtimeRender boolean
---@field m_RenderOnEnable boolean
---@field m_RenderOnStart boolean
---@field m_RenderTextureFormat CS.Engine.RenderTextureFormat
---@field m_StandardHeight number
---@field m_StandardWidth number
CS.R2TProvider = {}

---@param camera? CS.Engine.Camera
function CS.R2TProvider:AddSampleCamera(camera) end

--- Releases the textures, which ends the passes that are under way.
function CS.R2TProvider:CleanUp() end

function CS.R2TProvider:ClearDestroyedCameras() end

function CS.R2TProvider:ClearSampleCamera() end

function CS.R2TProvider:ForceTextureRebuild() end

---@return CS.Engine.RenderTexture
function CS.R2TProvider:GetRenderTexture() end

---@param camera CS.Engine.Camera
function CS.R2TProvider:RemoveSampleCamera(camera) end

---@return CS.Engine.RenderTexture
function CS.R2TProvider:RenderNow() end

function CS.R2TProvider:SetDirty() end

--- Has the effects applied again to the last picture of the cameras.
function CS.R2TProvider:SetTextureDirty() end
