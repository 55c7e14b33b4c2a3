---@meta
-- Generated from the bindings; do not edit.

--- Whether the inner effect is painted over the fill or added to it.
---@enum CS.Ostrel.Common.UI.OstrelArtText.eInnerFxBlend
CS.Ostrel.Common.UI.OstrelArtText.eInnerFxBlend = {
  --- Painted over the fill.
  AlphaBlend = 0,
  --- Added to the fill, which brightens it.
  Additive = 1,
}
