---@meta
-- Generated from the bindings; do not edit.

---@enum CS.Engine.StateTransition
CS.Engine.StateTransition = {
  None = 0,
  Tint = 1,
  SpriteSwap = 2,
  Animation = 3,
}
