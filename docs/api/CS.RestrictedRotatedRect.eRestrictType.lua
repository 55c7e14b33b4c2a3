---@meta
-- Generated from the bindings; do not edit.

--- Whether the rectangle stays inside the area or covers it.
---@enum CS.RestrictedRotatedRect.eRestrictType
CS.RestrictedRotatedRect.eRestrictType = {
  Interior = 0,
  Exterior = 1,
}
