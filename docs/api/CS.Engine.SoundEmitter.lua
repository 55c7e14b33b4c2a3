---@meta
-- Generated from the bindings; do not edit.

--- A source of sound with its own volume and switches. Its sounds stop when it is destroyed.
---@class CS.Engine.SoundEmitter: CS.Engine.Component
CS.Engine.SoundEmitter = {}

--- The value of a switch group on this emitter, or nil.
---@param group string
---@return string?
function CS.Engine.SoundEmitter:GetSwitch(group) end

--- Holds every playing sound of the event, by its name.
---@param eventName string
function CS.Engine.SoundEmitter:Pause(eventName) end

--- Holds every playing sound of the event, by its id.
---@param eventId integer
function CS.Engine.SoundEmitter:Pause(eventId) end

--- Posts an event. Its notices come in later frames, on the main thread.
---@param eventName string
---@param ended? fun(obj: integer)
---@param durationKnown? fun(arg1: integer, arg2: number)
---@return integer
function CS.Engine.SoundEmitter:Post(eventName, ended, durationKnown) end

--- Posts an event. Its notices come in later frames, on the main thread.
---@param eventId integer
---@param ended? fun(obj: integer)
---@param durationKnown? fun(arg1: integer, arg2: number)
---@return integer
function CS.Engine.SoundEmitter:Post(eventId, ended, durationKnown) end

--- Plays on every held sound of the event, by its name.
---@param eventName string
function CS.Engine.SoundEmitter:Resume(eventName) end

--- Plays on every held sound of the event, by its id.
---@param eventId integer
function CS.Engine.SoundEmitter:Resume(eventId) end

--- Moves an event to a share of its length, from 0 to 1.
---@param eventName string
---@param share number
function CS.Engine.SoundEmitter:Seek(eventName, share) end

--- Moves an event to a share of its length, from 0 to 1.
---@param eventId integer
---@param share number
function CS.Engine.SoundEmitter:Seek(eventId, share) end

--- Sets a switch group on this emitter, and lets its playing sounds choose again.
---@param group string
---@param value string
function CS.Engine.SoundEmitter:SetSwitch(group, value) end

--- Sets how loud the emitter is to a listener; 1 leaves its sounds as they are.
---@param listener CS.Engine.SoundListener
---@param volume number
function CS.Engine.SoundEmitter:SetVolume(listener, volume) end

--- Stops every sound of the event, by its name.
---@param eventName string
function CS.Engine.SoundEmitter:Stop(eventName) end

--- Stops every sound of the event, by its id.
---@param eventId integer
function CS.Engine.SoundEmitter:Stop(eventId) end

--- Stops every sound of this emitter.
function CS.Engine.SoundEmitter:StopAll() end

--- The emitter of an object, which gets one if it has none.
---@param owner CS.Engine.SceneObject
---@return CS.Engine.SoundEmitter
function CS.Engine.SoundEmitter.Of(owner) end
