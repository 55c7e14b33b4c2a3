---@meta
-- Generated from the bindings; do not edit.

---@enum CS.R2T.ImageEffects.R2TBloomOptimized.Resolution
CS.R2T.ImageEffects.R2TBloomOptimized.Resolution = {
  Low = 0,
  High = 1,
}
