---@meta
-- Generated from the bindings; do not edit.

---@class CS.VantorEngine.AkSoundUtility: CS.Engine.Behaviour
---@field AkAudioListener CS.Engine.SoundListener
---@field IsCVEnable boolean
---@field IsWWiseEnable boolean
---@field OnCheckLoadCVBank fun(obj: string)
---@field _goBGM CS.Engine.SceneObject
---@field _goCV CS.Engine.SceneObject
---@field _goSound CS.Engine.SceneObject
---@field percentTest number
---@field Instance CS.VantorEngine.AkSoundUtility static read-only
---@field SoundAssetsEx string static
CS.VantorEngine.AkSoundUtility = {}

---@param cvID? string
function CS.VantorEngine.AkSoundUtility:CheckLoadCVBack(cvID) end

function CS.VantorEngine.AkSoundUtility:DestroySelf() end

function CS.VantorEngine.AkSoundUtility:Dispose() end

---@param bgmVolume number
---@param soundVolume number
---@param cvVolume number
function CS.VantorEngine.AkSoundUtility:InitVolume(bgmVolume, soundVolume, cvVolume) end

function CS.VantorEngine.AkSoundUtility:PauseBGM() end

---@param soundName? string
function CS.VantorEngine.AkSoundUtility:PostBGM(soundName) end

---@param soundEventID integer
function CS.VantorEngine.AkSoundUtility:PostBGM(soundEventID) end

---@param soundName? string
function CS.VantorEngine.AkSoundUtility:PostCV(soundName) end

---@param soundName? string
---@param onEndOfEvent? fun(obj: integer)
---@return integer
function CS.VantorEngine.AkSoundUtility:PostCV(soundName, onEndOfEvent) end

---@param soundEventID integer
function CS.VantorEngine.AkSoundUtility:PostCV(soundEventID) end

---@param soundName? string
function CS.VantorEngine.AkSoundUtility:PostSound(soundName) end

---@param soundEventID integer
function CS.VantorEngine.AkSoundUtility:PostSound(soundEventID) end

function CS.VantorEngine.AkSoundUtility:ReCheckIsWWiseEnable() end

function CS.VantorEngine.AkSoundUtility:ResumeBGM() end

---@param percent number
function CS.VantorEngine.AkSoundUtility:SeekOnBGMEvent(percent) end

---@param volume number
function CS.VantorEngine.AkSoundUtility:SetBGMVolume(volume) end

---@param volume number
function CS.VantorEngine.AkSoundUtility:SetCVVolume(volume) end

---@param onCheckLoadCVBank? fun(obj: string)
function CS.VantorEngine.AkSoundUtility:SetOnCheckLoadCVBank(onCheckLoadCVBank) end

---@param volume number
function CS.VantorEngine.AkSoundUtility:SetSoundVolume(volume) end

---@param in_pszStateGroup string
---@param in_pszState string
function CS.VantorEngine.AkSoundUtility:SetState(in_pszStateGroup, in_pszState) end

---@param in_pszSwitchGroup string
---@param in_pszSwitchState string
function CS.VantorEngine.AkSoundUtility:SetSwitch(in_pszSwitchGroup, in_pszSwitchState) end

function CS.VantorEngine.AkSoundUtility:Startup() end

---@param cb? fun(obj: string)
function CS.VantorEngine.AkSoundUtility.SetAKTimelineEventPlayableCallback(cb) end

---@param cb? fun(obj: string)
function CS.VantorEngine.AkSoundUtility.SetAKTimelineEventPlayableEndCallback(cb) end
