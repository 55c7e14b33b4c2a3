---@meta
-- Generated from the bindings; do not edit.

--- The size that the glow is worked out at: a quarter or a half of the picture's.
---@enum CS.R2T.ImageEffects.R2TBloomOptimized.Resolution
CS.R2T.ImageEffects.R2TBloomOptimized.Resolution = {
  --- Works at a quarter of the target's size.
  Low = 0,
  --- Works at half of the target's size.
  High = 1,
}
