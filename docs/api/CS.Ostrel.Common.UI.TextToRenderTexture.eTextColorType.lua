---@meta
-- Generated from the bindings; do not edit.

--- How the glyphs are filled: one colour, a gradient or a pattern, across the text or per character.
---@enum CS.Ostrel.Common.UI.TextToRenderTexture.eTextColorType
CS.Ostrel.Common.UI.TextToRenderTexture.eTextColorType = {
  Color = 0,
  Gradient = 1,
  GradientPerChar = 2,
  Texture = 3,
  TexturePerChar = 4,
}
