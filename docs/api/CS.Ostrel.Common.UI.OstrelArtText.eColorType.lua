---@meta
-- Generated from the bindings; do not edit.

--- How the glyphs are filled: one colour, a gradient or a pattern, across the title or per character.
---@enum CS.Ostrel.Common.UI.OstrelArtText.eColorType
CS.Ostrel.Common.UI.OstrelArtText.eColorType = {
  --- One colour.
  Color = 0,
  --- One gradient across the whole title.
  Gradient = 1,
  --- The gradient again over each character.
  GradientPerChar = 2,
  --- One picture stretched across the whole title.
  Texture = 3,
  --- The picture again over each character.
  TexturePerChar = 4,
}
