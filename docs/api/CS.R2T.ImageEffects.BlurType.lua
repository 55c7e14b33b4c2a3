---@meta
-- Generated from the bindings; do not edit.

---@enum CS.R2T.ImageEffects.BlurType
CS.R2T.ImageEffects.BlurType = {
  Standard = 0,
  Sgx = 1,
}
