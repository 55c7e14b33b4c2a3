---@meta
-- Generated from the bindings; do not edit.

--- The way in which the children follow each other.
---@enum CS.UIEllipseLayout.LayoutDirection
CS.UIEllipseLayout.LayoutDirection = {
  ClockWise = 1,
  AntiClockWise = -1,
}
