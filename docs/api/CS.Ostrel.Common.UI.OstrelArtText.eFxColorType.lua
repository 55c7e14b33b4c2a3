---@meta
-- Generated from the bindings; do not edit.

--- What the colour of an effect comes from.
---@enum CS.Ostrel.Common.UI.OstrelArtText.eFxColorType
CS.Ostrel.Common.UI.OstrelArtText.eFxColorType = {
  Color = 0,
  Gradient = 1,
  Texture = 2,
}
