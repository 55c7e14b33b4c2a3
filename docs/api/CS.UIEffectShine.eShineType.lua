---@meta
-- Generated from the bindings; do not edit.

---@enum CS.UIEffectShine.eShineType
CS.UIEffectShine.eShineType = {
  Linear = 0,
  Ring = 1,
  Texture = 2,
}
