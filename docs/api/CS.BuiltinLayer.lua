---@meta
-- Generated from the bindings; do not edit.

--- The layers that have a fixed meaning.
---@enum CS.BuiltinLayer
CS.BuiltinLayer = {
  Default = 0,
  TransparentFX = 1,
  IgnoreRaycast = 2,
  Water = 4,
  UI = 5,
}
