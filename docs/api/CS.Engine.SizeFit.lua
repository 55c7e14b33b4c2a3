---@meta
-- Generated from the bindings; do not edit.

--- Which size a `SizeFitter` gives its rectangle.
---@enum CS.Engine.SizeFit
CS.Engine.SizeFit = {
  None = 0,
  Min = 1,
  Preferred = 2,
}
