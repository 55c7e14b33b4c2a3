---@meta
-- Generated from the bindings; do not edit.

---@enum CS.RestrictedRotatedRect.eControlType
CS.RestrictedRotatedRect.eControlType = {
  Size = 0,
  Scale = 1,
}
