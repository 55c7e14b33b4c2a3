---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.SoundEmitter: CS.Engine.Component
CS.Engine.SoundEmitter = {}

---@param group string
---@return string
function CS.Engine.SoundEmitter:GetSwitch(group) end

---@param eventName string
function CS.Engine.SoundEmitter:Pause(eventName) end

---@param eventId integer
function CS.Engine.SoundEmitter:Pause(eventId) end

---@param eventName string
---@param ended? fun(obj: integer)
---@param durationKnown? fun(arg1: integer, arg2: number)
---@return integer
function CS.Engine.SoundEmitter:Post(eventName, ended, durationKnown) end

---@param eventId integer
---@param ended? fun(obj: integer)
---@param durationKnown? fun(arg1: integer, arg2: number)
---@return integer
function CS.Engine.SoundEmitter:Post(eventId, ended, durationKnown) end

---@param eventName string
function CS.Engine.SoundEmitter:Resume(eventName) end

---@param eventId integer
function CS.Engine.SoundEmitter:Resume(eventId) end

---@param eventName string
---@param share number
function CS.Engine.SoundEmitter:Seek(eventName, share) end

---@param eventId integer
---@param share number
function CS.Engine.SoundEmitter:Seek(eventId, share) end

---@param group string
---@param value string
function CS.Engine.SoundEmitter:SetSwitch(group, value) end

---@param listener CS.Engine.SoundListener
---@param volume number
function CS.Engine.SoundEmitter:SetVolume(listener, volume) end

---@param eventName string
function CS.Engine.SoundEmitter:Stop(eventName) end

---@param eventId integer
function CS.Engine.SoundEmitter:Stop(eventId) end

function CS.Engine.SoundEmitter:StopAll() end

---@param owner CS.Engine.SceneObject
---@return CS.Engine.SoundEmitter
function CS.Engine.SoundEmitter.Of(owner) end
