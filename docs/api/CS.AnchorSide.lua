---@meta
-- Generated from the bindings; do not edit.

--- Where a tooltip goes, seen from its target.
---@enum CS.AnchorSide
CS.AnchorSide = {
  None = 0,
  Top = 1,
  TopRight = 2,
  Right = 3,
  BottomRight = 4,
  Bottom = 5,
  BottomLeft = 6,
  Left = 7,
  TopLeft = 8,
  Top_Or_Bottom = 9,
  Left_Or_Right = 10,
}
