---@meta
-- Generated from the bindings; do not edit.

--- The global states of the sound layer, and control over what is playing by its playing id.
---@class CS.Engine.Sounds: CS.System.Object
CS.Engine.Sounds = {}

--- The state of a group, or nil while none is set.
---@param group string
---@return string?
function CS.Engine.Sounds.GetState(group) end

--- True, also while paused, until the event's end notice is sent.
---@param playingId integer
---@return boolean
function CS.Engine.Sounds.IsPlaying(playingId) end

--- Moves a playing event to a time in seconds.
---@param playingId integer
---@param seconds number
function CS.Engine.Sounds.Seek(playingId, seconds) end

--- Holds or plays on an event by its playing id.
---@param playingId integer
---@param isPaused boolean
function CS.Engine.Sounds.SetPaused(playingId, isPaused) end

--- Sets the state of a group, and lets every playing sound choose again.
---@param group string
---@param state string
function CS.Engine.Sounds.SetState(group, state) end

--- Sets a factor on top of the volumes of the event and its emitter.
---@param playingId integer
---@param volume number
function CS.Engine.Sounds.SetVolume(playingId, volume) end

--- Stops a playing event by its playing id.
---@param playingId integer
function CS.Engine.Sounds.Stop(playingId) end
