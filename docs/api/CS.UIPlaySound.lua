---@meta
-- Generated from the bindings; do not edit.

---@class CS.UIPlaySound: CS.Engine.Behaviour
---@field EventCustomSound string
---@field Trigger CS.UIPlaySound.UIPlaySoundTrigger
---@field UISound CS.UIPlaySound.UISoundMode
CS.UIPlaySound = {}
