---@meta
-- Generated from the bindings; do not edit.

--- A direction in a rectangle. Its value is the index of the matching component of a vector.
---@enum CS.Engine.Axis
CS.Engine.Axis = {
  Horizontal = 0,
  Vertical = 1,
}
