---@meta
-- Generated from the bindings; do not edit.

--- What is changed to make the rectangle fit.
---@enum CS.RestrictedRotatedRect.eControlType
CS.RestrictedRotatedRect.eControlType = {
  Size = 0,
  Scale = 1,
}
