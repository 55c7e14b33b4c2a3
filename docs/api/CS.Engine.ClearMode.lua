---@meta
-- Generated from the bindings; do not edit.

---@enum CS.Engine.ClearMode
CS.Engine.ClearMode = {
  ColorAndDepth = 0,
  Depth = 1,
  Nothing = 2,
}
