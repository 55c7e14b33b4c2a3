---@meta
-- Generated from the bindings; do not edit.

--- How an `AspectFitter` reaches its ratio.
---@enum CS.Engine.AspectFit
CS.Engine.AspectFit = {
  None = 0,
  HeightFromWidth = 1,
  WidthFromHeight = 2,
  InsideParent = 3,
  CoverParent = 4,
}
