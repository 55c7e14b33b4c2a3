---@meta
-- Generated from the bindings; do not edit.

---@enum CS.Engine.Axis
CS.Engine.Axis = {
  Horizontal = 0,
  Vertical = 1,
}
