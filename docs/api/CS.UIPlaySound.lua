---@meta
-- Generated from the bindings; do not edit.

--- Posts an interface sound when its object is clicked, pressed or released.
---@class CS.UIPlaySound: CS.Engine.Behaviour
--- The name of the event for `Custom`.
---@field EventCustomSound string?
--- The moment at which the sound is posted; a click at start.
---@field Trigger CS.UIPlaySound.UIPlaySoundTrigger
--- The sound that is posted; for Custom, the event named by EventCustomSound.
---@field UISound CS.UIPlaySound.UISoundMode
CS.UIPlaySound = {}
