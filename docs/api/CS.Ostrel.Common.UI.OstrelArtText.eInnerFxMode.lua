---@meta
-- Generated from the bindings; do not edit.

--- The effect inside the glyphs.
---@enum CS.Ostrel.Common.UI.OstrelArtText.eInnerFxMode
CS.Ostrel.Common.UI.OstrelArtText.eInnerFxMode = {
  --- No inner effect.
  None = 0,
  --- A light inside the glyphs.
  Light = 1,
  --- A shadow inside the glyphs, falling one way.
  Shadow = 2,
}
