---@meta
-- Generated from the bindings; do not edit.

--- How the visible share of a filled `Image` grows.
---@enum CS.Engine.FillMethod
CS.Engine.FillMethod = {
  FromLeft = 0,
  FromRight = 1,
  FromBottom = 2,
  FromTop = 3,
  Clockwise = 4,
  Counterclockwise = 5,
}
