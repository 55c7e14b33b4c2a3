---@meta
-- Generated from the bindings; do not edit.

---@enum CS.Ostrel.Common.UI.OstrelArtText.eInnerFxBlend
CS.Ostrel.Common.UI.OstrelArtText.eInnerFxBlend = {
  AlphaBlend = 0,
  Additive = 1,
}
