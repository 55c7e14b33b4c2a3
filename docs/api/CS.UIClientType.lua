---@meta
-- Generated from the bindings; do not edit.

--- The regional editions of the game.
---@enum CS.UIClientType
CS.UIClientType = {
  None = 0,
  Kr = 2,
  En = 3,
  Jp = 4,
  Tw = 5,
}
