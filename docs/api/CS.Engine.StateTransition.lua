---@meta
-- Generated from the bindings; do not edit.

--- How a `Selectable` shows its state.
---@enum CS.Engine.StateTransition
CS.Engine.StateTransition = {
  None = 0,
  --- The target graphic takes the colour of the state.
  Tint = 1,
  --- The target image shows the sprite of the state.
  SpriteSwap = 2,
  --- The object's animator plays the state of that name, such as "Pressed", or else "Normal".
  Animation = 3,
}
