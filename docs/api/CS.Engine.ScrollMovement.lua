---@meta
-- Generated from the bindings; do not edit.

---@enum CS.Engine.ScrollMovement
CS.Engine.ScrollMovement = {
  Unrestricted = 0,
  Elastic = 1,
  Clamped = 2,
}
