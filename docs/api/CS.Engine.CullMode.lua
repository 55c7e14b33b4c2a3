---@meta
-- Generated from the bindings; do not edit.

--- Which side of a triangle is left out; the front is the side whose corners run clockwise.
---@enum CS.Engine.CullMode
CS.Engine.CullMode = {
  Off = 0,
  Back = 1,
  Front = 2,
}
