---@meta
-- Generated from the bindings; do not edit.

--- The effect inside the glyphs.
---@enum CS.Ostrel.Common.UI.OstrelArtText.eInnerFxMode
CS.Ostrel.Common.UI.OstrelArtText.eInnerFxMode = {
  None = 0,
  Light = 1,
  Shadow = 2,
}
