---@meta
-- Generated from the bindings; do not edit.

--- The axis along which characters are drawn as trapezoids.
---@enum CS.Ostrel.Common.UI.OstrelArtText.eAxis
CS.Ostrel.Common.UI.OstrelArtText.eAxis = {
  Horizontal = 0,
  Vertical = 1,
}
