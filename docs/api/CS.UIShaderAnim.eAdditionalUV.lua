---@meta
-- Generated from the bindings; do not edit.

--- What one of the further texture coordinates of the mesh holds.
---@enum CS.UIShaderAnim.eAdditionalUV
CS.UIShaderAnim.eAdditionalUV = {
  --- The place in the mesh, from 0 to 1.
  NormalizedCoord = 0,
  --- The place in the part of the texture that the mesh shows, from 0 to 1.
  NormalizedTexCoord = 1,
  --- The place in the mesh, in its own units.
  SizedCoord = 2,
}
