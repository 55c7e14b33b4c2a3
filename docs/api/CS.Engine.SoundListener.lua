---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.SoundListener: CS.Engine.Behaviour
---@field Current CS.Engine.SoundListener static read-only
CS.Engine.SoundListener = {}
