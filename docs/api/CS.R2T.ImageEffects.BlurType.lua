---@meta
-- Generated from the bindings; do not edit.

--- Which pair of a shader's blur passes to use; the second takes fewer samples.
---@enum CS.R2T.ImageEffects.BlurType
CS.R2T.ImageEffects.BlurType = {
  --- The first pair, of more samples.
  Standard = 0,
  --- The second pair, which takes fewer samples.
  Sgx = 1,
}
