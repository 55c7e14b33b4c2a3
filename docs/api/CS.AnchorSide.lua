---@meta
-- Generated from the bindings; do not edit.

--- Where a tooltip goes, seen from its target.
---@enum CS.AnchorSide
CS.AnchorSide = {
  --- Not placed.
  None = 0,
  Top = 1,
  TopRight = 2,
  Right = 3,
  BottomRight = 4,
  Bottom = 5,
  BottomLeft = 6,
  Left = 7,
  TopLeft = 8,
  --- Above, or below where it does not fit above.
  Top_Or_Bottom = 9,
  --- To the left, or to the right where it does not fit on the left.
  Left_Or_Right = 10,
}
