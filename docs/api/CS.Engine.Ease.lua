---@meta
-- Generated from the bindings; do not edit.

--- How a change is spread over its time. "In" starts gently and "Out" ends gently.
---@enum CS.Engine.Ease
CS.Engine.Ease = {
  Linear = 0,
  --- Nothing changes until the very end.
  Step = 1,
  SineIn = 2,
  SineOut = 3,
  SineInOut = 4,
  QuadIn = 5,
  QuadOut = 6,
  QuadInOut = 7,
  CubicIn = 8,
  CubicOut = 9,
  CubicInOut = 10,
  BackIn = 11,
  BackOut = 12,
  BackInOut = 13,
  BounceIn = 14,
  BounceOut = 15,
  BounceInOut = 16,
}
