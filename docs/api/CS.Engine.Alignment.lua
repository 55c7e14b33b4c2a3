---@meta
-- Generated from the bindings; do not edit.

--- Where content sits in a rectangle that is larger than it.
---@enum CS.Engine.Alignment
CS.Engine.Alignment = {
  TopLeft = 0,
  Top = 1,
  TopRight = 2,
  Left = 3,
  Center = 4,
  Right = 5,
  BottomLeft = 6,
  Bottom = 7,
  BottomRight = 8,
}
