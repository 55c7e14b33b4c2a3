---@meta
-- Generated from the bindings; do not edit.

--- Who owns the texture that a text is drawn into.
---@enum CS.Ostrel.Common.UI.TextToRenderTexture.eRenderTextureAllocType
CS.Ostrel.Common.UI.TextToRenderTexture.eRenderTextureAllocType = {
  --- A new texture, which the caller destroys.
  Alloc = 0,
  --- One that the caller returns to the `RenderTexturePool`.
  Temporary = 1,
}
