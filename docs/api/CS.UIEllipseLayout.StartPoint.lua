---@meta
-- Generated from the bindings; do not edit.

---@enum CS.UIEllipseLayout.StartPoint
CS.UIEllipseLayout.StartPoint = {
  Left = 0,
  Bottom = 1,
  Right = 2,
  Top = 3,
}
