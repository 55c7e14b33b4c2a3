---@meta
-- Generated from the bindings; do not edit.

--- How a shader's premultiplied output is combined with what the target holds.
---@enum CS.Engine.BlendMode
CS.Engine.BlendMode = {
  --- The output replaces what the target holds.
  Off = 0,
  --- The output covers the target as far as it is opaque.
  Alpha = 1,
  Add = 2,
  Multiply = 3,
  --- Lightens the target: one minus the product of the inverses.
  Screen = 4,
  --- Removes as much of the target as the output covers.
  Erase = 5,
  --- Takes the output from the target. A half-float target goes below 0.
  Subtract = 6,
  --- The greater of output and target, channel by channel.
  Max = 7,
}
