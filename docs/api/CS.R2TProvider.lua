---@meta
-- Generated from the bindings; do not edit.

---@class CS.R2TProvider: CS.Engine.Behaviour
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

function CS.R2TProvider:SetTextureDirty() end
