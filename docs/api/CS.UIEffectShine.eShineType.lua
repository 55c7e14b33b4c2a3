---@meta
-- Generated from the bindings; do not edit.

--- The shape of a light: a band that sweeps across, a ring, or a picture.
---@enum CS.UIEffectShine.eShineType
CS.UIEffectShine.eShineType = {
  Linear = 0,
  Ring = 1,
  Texture = 2,
}
