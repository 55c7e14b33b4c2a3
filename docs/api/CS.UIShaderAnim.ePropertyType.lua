---@meta
-- Generated from the bindings; do not edit.

---@enum CS.UIShaderAnim.ePropertyType
CS.UIShaderAnim.ePropertyType = {
  Float = 0,
  Color = 1,
  Vector = 2,
}
