---@meta
-- Generated from the bindings; do not edit.

--- How an `Image` spreads its sprite over its rectangle.
---@enum CS.Engine.ImageMode
CS.Engine.ImageMode = {
  --- The whole sprite stretches over the rectangle.
  Simple = 0,
  --- The sprite's borders keep their size and the rest stretches.
  Sliced = 1,
  --- Only a share of the sprite shows.
  Filled = 2,
}
