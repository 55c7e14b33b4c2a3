---@meta
-- Generated from the bindings; do not edit.

--- What an effect is painted with.
---@enum CS.Ostrel.Common.UI.TextToRenderTexture.eFxColorType
CS.Ostrel.Common.UI.TextToRenderTexture.eFxColorType = {
  Color = 0,
  Gradient = 1,
  Texture = 2,
}
