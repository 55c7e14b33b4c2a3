---@meta
-- Generated from the bindings; do not edit.

---@enum CS.Engine.SlideDirection
CS.Engine.SlideDirection = {
  LeftToRight = 0,
  RightToLeft = 1,
  BottomToTop = 2,
  TopToBottom = 3,
}
