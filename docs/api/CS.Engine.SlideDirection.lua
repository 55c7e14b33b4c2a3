---@meta
-- Generated from the bindings; do not edit.

--- The way in which a sliding control moves as its value grows.
---@enum CS.Engine.SlideDirection
CS.Engine.SlideDirection = {
  LeftToRight = 0,
  RightToLeft = 1,
  BottomToTop = 2,
  TopToBottom = 3,
}
