---@meta
-- Generated from the bindings; do not edit.

--- The size that the glow is worked out at: a quarter or a half of the picture's.
---@enum CS.R2T.ImageEffects.R2TBloomOptimized.Resolution
CS.R2T.ImageEffects.R2TBloomOptimized.Resolution = {
  Low = 0,
  High = 1,
}
