---@meta
-- Generated from the bindings; do not edit.

---@enum CS.Ostrel.Common.UI.TextToRenderTexture.eTextColorType
CS.Ostrel.Common.UI.TextToRenderTexture.eTextColorType = {
  Color = 0,
  Gradient = 1,
  GradientPerChar = 2,
  Texture = 3,
  TexturePerChar = 4,
}
