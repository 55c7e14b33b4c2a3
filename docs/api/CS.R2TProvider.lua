---@meta
-- Generated from the bindings; do not edit.

--- Owns a texture, has borrowed cameras draw into it one a frame, and runs image effects over it.
---@class CS.R2TProvider: CS.Engine.Behaviour
--- Raised as a pass begins, which is before the texture holds that pass's picture.
---@field OnRender LuaEvent_Action_RenderTexture read-only
--- Raised when the texture has been made.
---@field OnTextureCreated LuaEvent_Action_RenderTexture read-only
--- Raised just before the texture is released.
---@field OnTextureDestroying LuaEvent_Action_RenderTexture read-only
--- Whether the game cameras that offer themselves for sampling are borrowed, now and as they appear.
---@field m_AutoAddGameCamera boolean
--- Whether the textures are released when the component is disabled.
---@field m_ClearOnDisable boolean
--- The effects that run over the picture, in order, once the cameras have drawn.
---@field m_ImageEffects Array<CS.R2T.ImageEffects.R2TPostEffectsBase>
--- Whether passes begin in the late update rather than the update.
---@field m_LateUpdate boolean
--- Kept for content that sets it; nothing reads it.
---@field m_OverrideGrahpicsSettings boolean
--- Cameras that are borrowed from the start.
---@field m_PrecreatedCameras Array<CS.Engine.Camera>
--- The factor by which the texture's size is scaled.
---@field m_QualityHigh number
--- Kept for content that sets it; nothing reads it.
---@field m_QualityLow number
--- Kept for content that sets it; nothing reads it.
---@field m_QualityMedium number
--- Whether the cameras draw again in every frame, rather than after a change.
---@field m_RealtimeRender boolean
--- Whether the cameras draw once whenever the component is enabled.
---@field m_RenderOnEnable boolean
--- Whether the cameras draw once when the component starts.
---@field m_RenderOnStart boolean
--- The pixel format of the texture.
---@field m_RenderTextureFormat CS.Engine.RenderTextureFormat
--- The height of the texture, in pixels before `m_QualityHigh` scales it.
---@field m_StandardHeight number
--- The width of the texture, in pixels before `m_QualityHigh` scales it.
---@field m_StandardWidth number
CS.R2TProvider = {}

--- Borrows a camera to draw into the texture; one that is there already is not added twice.
---@param camera? CS.Engine.Camera
function CS.R2TProvider:AddSampleCamera(camera) end

--- Releases the textures, which ends the passes that are under way.
function CS.R2TProvider:CleanUp() end

--- Forgets the cameras that were destroyed.
function CS.R2TProvider:ClearDestroyedCameras() end

--- Gives every camera back.
function CS.R2TProvider:ClearSampleCamera() end

--- Releases the texture, makes a new one and starts a pass, if the component is enabled.
function CS.R2TProvider:ForceTextureRebuild() end

--- The texture, or nil before it is made.
---@return CS.Engine.RenderTexture?
function CS.R2TProvider:GetRenderTexture() end

--- Gives a camera back.
---@param camera CS.Engine.Camera
function CS.R2TProvider:RemoveSampleCamera(camera) end

--- Starts a pass at once and returns the texture, which holds the picture once the pass is done.
---@return CS.Engine.RenderTexture?
function CS.R2TProvider:RenderNow() end

--- Has the cameras draw again, and the effects run, in the next update.
function CS.R2TProvider:SetDirty() end

--- Has the effects applied again to the last picture of the cameras.
function CS.R2TProvider:SetTextureDirty() end
