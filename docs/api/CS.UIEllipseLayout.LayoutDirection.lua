---@meta
-- Generated from the bindings; do not edit.

---@enum CS.UIEllipseLayout.LayoutDirection
CS.UIEllipseLayout.LayoutDirection = {
  ClockWise = 1,
  AntiClockWise = -1,
}
