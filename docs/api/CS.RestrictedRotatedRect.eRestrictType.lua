---@meta
-- Generated from the bindings; do not edit.

--- Whether the rectangle stays inside the area or covers it.
---@enum CS.RestrictedRotatedRect.eRestrictType
CS.RestrictedRotatedRect.eRestrictType = {
  --- The rectangle stays inside the area.
  Interior = 0,
  --- The rectangle covers the area.
  Exterior = 1,
}
