---@meta
-- Generated from the bindings; do not edit.

--- Plays music, sounds and voices, each on its own emitter. It is silent until the sound files are all downloaded.
---@class CS.VantorEngine.AkSoundUtility: CS.Engine.Behaviour
--- The listener toward which volumes are set. Without one the volume setters do nothing.
---@field AkAudioListener CS.Engine.SoundListener?
--- Whether the voice clips of timelines play.
---@field IsCVEnable boolean
--- Whether anything plays. It is worked out once; see `ReCheckIsWWiseEnable`.
---@field IsWWiseEnable boolean
--- Loads the bank of the voice event that it is given.
---@field OnCheckLoadCVBank fun(obj: string)?
--- The emitter of the music.
---@field _goBGM CS.Engine.SceneObject?
--- The emitter of the character voices.
---@field _goCV CS.Engine.SceneObject?
--- The emitter of the sound effects.
---@field _goSound CS.Engine.SceneObject?
--- Where `seekTest` seeks to.
---@field percentTest number
--- The service, made under "Boot" when there is none yet.
---@field Instance CS.VantorEngine.AkSoundUtility static read-only
--- What the manifest paths of the sound files contain.
---@field SoundAssetsEx string static
CS.VantorEngine.AkSoundUtility = {}

--- Runs the voice-bank loader. Its failure is only logged.
---@param cvID? string
function CS.VantorEngine.AkSoundUtility:CheckLoadCVBack(cvID) end

--- Tears the service down and destroys its object; the next `Instance` makes a new one.
function CS.VantorEngine.AkSoundUtility:DestroySelf() end

--- The service's tear-down, which only `DestroySelf` calls.
function CS.VantorEngine.AkSoundUtility:Dispose() end

--- Sets the volumes of music, sounds and voices toward the listener.
---@param bgmVolume number
---@param soundVolume number
---@param cvVolume number
function CS.VantorEngine.AkSoundUtility:InitVolume(bgmVolume, soundVolume, cvVolume) end

--- Holds the music where it is.
function CS.VantorEngine.AkSoundUtility:PauseBGM() end

--- Plays a music event by its name, in place of the music before.
---@param soundName? string
function CS.VantorEngine.AkSoundUtility:PostBGM(soundName) end

--- Plays a music event by its id, in place of the music before.
---@param soundEventID integer
function CS.VantorEngine.AkSoundUtility:PostBGM(soundEventID) end

--- Plays a voice event by its name, loading its bank first.
---@param soundName? string
function CS.VantorEngine.AkSoundUtility:PostCV(soundName) end

--- Plays a voice event by its name, loading its bank first.
---@param soundName? string
---@param onEndOfEvent? fun(obj: integer)
---@return integer
function CS.VantorEngine.AkSoundUtility:PostCV(soundName, onEndOfEvent) end

--- Posts a voice whose bank is loaded already.
---@param soundEventID integer
function CS.VantorEngine.AkSoundUtility:PostCV(soundEventID) end

--- Plays a sound event by its name.
---@param soundName? string
function CS.VantorEngine.AkSoundUtility:PostSound(soundName) end

--- Plays a sound event by its id.
---@param soundEventID integer
function CS.VantorEngine.AkSoundUtility:PostSound(soundEventID) end

--- Works out again whether the sound files are all there, as after a download.
function CS.VantorEngine.AkSoundUtility:ReCheckIsWWiseEnable() end

--- Plays the held music on.
function CS.VantorEngine.AkSoundUtility:ResumeBGM() end

--- Moves the music to a share of its length, from 0 to 1.
---@param percent number
function CS.VantorEngine.AkSoundUtility:SeekOnBGMEvent(percent) end

--- Sets the volume of the music toward the listener.
---@param volume number
function CS.VantorEngine.AkSoundUtility:SetBGMVolume(volume) end

--- Sets the volume of the voices toward the listener.
---@param volume number
function CS.VantorEngine.AkSoundUtility:SetCVVolume(volume) end

--- Sets `OnCheckLoadCVBank`.
---@param onCheckLoadCVBank? fun(obj: string)
function CS.VantorEngine.AkSoundUtility:SetOnCheckLoadCVBank(onCheckLoadCVBank) end

--- Sets the volume of the sound effects toward the listener.
---@param volume number
function CS.VantorEngine.AkSoundUtility:SetSoundVolume(volume) end

--- Sets a state of a group for every sound.
---@param in_pszStateGroup string
---@param in_pszState string
function CS.VantorEngine.AkSoundUtility:SetState(in_pszStateGroup, in_pszState) end

--- Sets a switch for the voices alone.
---@param in_pszSwitchGroup string
---@param in_pszSwitchState string
function CS.VantorEngine.AkSoundUtility:SetSwitch(in_pszSwitchGroup, in_pszSwitchState) end

--- Does nothing itself: `X.Instance:Startup()` makes the service at a chosen moment.
function CS.VantorEngine.AkSoundUtility:Startup() end

--- Hears a timeline's voice clip start to speak.
---@param cb? fun(obj: string)
function CS.VantorEngine.AkSoundUtility.SetAKTimelineEventPlayableCallback(cb) end

--- Hears a timeline's voice clip end.
---@param cb? fun(obj: string)
function CS.VantorEngine.AkSoundUtility.SetAKTimelineEventPlayableEndCallback(cb) end
