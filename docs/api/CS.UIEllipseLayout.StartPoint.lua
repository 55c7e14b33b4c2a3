---@meta
-- Generated from the bindings; do not edit.

--- The four ends of the ellipse's axes.
---@enum CS.UIEllipseLayout.StartPoint
CS.UIEllipseLayout.StartPoint = {
  --- The left end of the horizontal axis.
  Left = 0,
  --- The bottom end of the vertical axis.
  Bottom = 1,
  --- The right end of the horizontal axis.
  Right = 2,
  --- The top end of the vertical axis.
  Top = 3,
}
