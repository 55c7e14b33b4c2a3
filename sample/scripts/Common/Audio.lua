-- The music, and its volume, which is kept between runs.
local Engine = CS.Engine

local VOLUME_KEY = "musicVolume"

local Audio = {}

local function sound() return CS.VantorEngine.AkSoundUtility.Instance end

function Audio.start()
  sound().AkAudioListener = sound().SceneObject:GetOrAddComponent(typeof(Engine.SoundListener))
  sound():InitVolume(Audio.musicVolume(), 1, 1)
  sound():PostBGM("festival")
end

function Audio.play(event) sound():PostSound(event) end

function Audio.musicVolume() return Engine.Preferences.GetFloat(VOLUME_KEY, 0.6) end

function Audio.setMusicVolume(volume)
  Engine.Preferences.SetFloat(VOLUME_KEY, volume)
  sound():SetBGMVolume(volume)
end

return Audio
