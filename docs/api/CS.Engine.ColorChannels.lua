---@meta
-- Generated from the bindings; do not edit.

--- The channels of the target that a draw may change.
---@enum CS.Engine.ColorChannels
CS.Engine.ColorChannels = {
  None = 0,
  Red = 1,
  Green = 2,
  Blue = 4,
  Rgb = 7,
  Alpha = 8,
  All = 15,
}
