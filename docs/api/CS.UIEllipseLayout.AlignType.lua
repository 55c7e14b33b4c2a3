---@meta
-- Generated from the bindings; do not edit.

--- Which part of the row of children lies at the start point.
---@enum CS.UIEllipseLayout.AlignType
CS.UIEllipseLayout.AlignType = {
  First = 0,
  Center = 1,
  End = 2,
}
