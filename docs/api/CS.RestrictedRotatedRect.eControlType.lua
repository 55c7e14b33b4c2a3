---@meta
-- Generated from the bindings; do not edit.

--- What is changed to make the rectangle fit.
---@enum CS.RestrictedRotatedRect.eControlType
CS.RestrictedRotatedRect.eControlType = {
  --- Its size changes, and its scale stays.
  Size = 0,
  --- Its scale changes, and its size stays.
  Scale = 1,
}
