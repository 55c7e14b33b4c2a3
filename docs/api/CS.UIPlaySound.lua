---@meta
-- Generated from the bindings; do not edit.

--- Posts an interface sound when its object is clicked, pressed or released.
---@class CS.UIPlaySound: CS.Engine.Behaviour
--- The name of the event for `Custom`.
---@field EventCustomSound string?
---@field Trigger CS.UIPlaySound.UIPlaySoundTrigger
---@field UISound CS.UIPlaySound.UISoundMode
CS.UIPlaySound = {}
