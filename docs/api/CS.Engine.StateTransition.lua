---@meta
-- Generated from the bindings; do not edit.

--- How a `Selectable` shows its state.
---@enum CS.Engine.StateTransition
CS.Engine.StateTransition = {
  None = 0,
  Tint = 1,
  SpriteSwap = 2,
  --- The object's animator plays the state of that name, such as "Pressed", or else "Normal".
  Animation = 3,
}
