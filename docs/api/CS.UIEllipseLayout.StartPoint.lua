---@meta
-- Generated from the bindings; do not edit.

--- The four ends of the ellipse's axes.
---@enum CS.UIEllipseLayout.StartPoint
CS.UIEllipseLayout.StartPoint = {
  Left = 0,
  Bottom = 1,
  Right = 2,
  Top = 3,
}
