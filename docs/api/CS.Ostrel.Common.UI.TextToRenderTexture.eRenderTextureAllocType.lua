---@meta
-- Generated from the bindings; do not edit.

---@enum CS.Ostrel.Common.UI.TextToRenderTexture.eRenderTextureAllocType
CS.Ostrel.Common.UI.TextToRenderTexture.eRenderTextureAllocType = {
  Alloc = 0,
  Temporary = 1,
}
