---@meta
-- Generated from the bindings; do not edit.

--- The moment at which the sound is posted.
---@enum CS.UIPlaySound.UIPlaySoundTrigger
CS.UIPlaySound.UIPlaySoundTrigger = {
  PointerClick = 0,
  PointerDown = 1,
  PointerUp = 4,
}
