---@meta
-- Generated from the bindings; do not edit.

---@enum CS.RestrictedRotatedRect.eRestrictType
CS.RestrictedRotatedRect.eRestrictType = {
  Interior = 0,
  Exterior = 1,
}
