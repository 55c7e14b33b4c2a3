---@meta
-- Generated from the bindings; do not edit.

--- The ear of the scene: emitters are as loud as they were set toward the listener enabled last.
---@class CS.Engine.SoundListener: CS.Engine.Behaviour
--- The listener that hears. Without one, every emitter is heard at full volume.
---@field Current CS.Engine.SoundListener? static read-only
CS.Engine.SoundListener = {}
