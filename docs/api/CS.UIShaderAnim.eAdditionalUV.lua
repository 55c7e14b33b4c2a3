---@meta
-- Generated from the bindings; do not edit.

---@enum CS.UIShaderAnim.eAdditionalUV
CS.UIShaderAnim.eAdditionalUV = {
  NormalizedCoord = 0,
  NormalizedTexCoord = 1,
  SizedCoord = 2,
}
