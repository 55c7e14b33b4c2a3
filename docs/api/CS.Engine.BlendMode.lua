---@meta
-- Generated from the bindings; do not edit.

---@enum CS.Engine.BlendMode
CS.Engine.BlendMode = {
  Off = 0,
  Alpha = 1,
  Add = 2,
  Multiply = 3,
  Screen = 4,
  Erase = 5,
  Subtract = 6,
  Max = 7,
}
