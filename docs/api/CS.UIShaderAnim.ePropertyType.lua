---@meta
-- Generated from the bindings; do not edit.

--- The kind of property that an animation drives.
---@enum CS.UIShaderAnim.ePropertyType
CS.UIShaderAnim.ePropertyType = {
  Float = 0,
  Color = 1,
  Vector = 2,
}
