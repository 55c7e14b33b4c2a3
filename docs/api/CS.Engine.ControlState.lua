---@meta
-- Generated from the bindings; do not edit.

--- The looks of a `Selectable`.
---@enum CS.Engine.ControlState
CS.Engine.ControlState = {
  Normal = 0,
  Highlighted = 1,
  Pressed = 2,
  Selected = 3,
  Disabled = 4,
}
