---@meta
-- Generated from the bindings; do not edit.

---@enum CS.Engine.ImageMode
CS.Engine.ImageMode = {
  Simple = 0,
  Sliced = 1,
  Filled = 2,
}
