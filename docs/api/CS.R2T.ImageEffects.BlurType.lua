---@meta
-- Generated from the bindings; do not edit.

--- Which pair of a shader's blur passes to use; the second takes fewer samples.
---@enum CS.R2T.ImageEffects.BlurType
CS.R2T.ImageEffects.BlurType = {
  Standard = 0,
  Sgx = 1,
}
