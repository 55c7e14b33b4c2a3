---@meta
-- Generated from the bindings; do not edit.

--- How a shader's premultiplied output is combined with what the target holds.
---@enum CS.Engine.BlendMode
CS.Engine.BlendMode = {
  Off = 0,
  Alpha = 1,
  Add = 2,
  Multiply = 3,
  Screen = 4,
  --- Removes as much of the target as the output covers.
  Erase = 5,
  --- Takes the output from the target. A half-float target goes below 0.
  Subtract = 6,
  Max = 7,
}
