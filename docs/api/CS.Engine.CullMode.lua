---@meta
-- Generated from the bindings; do not edit.

---@enum CS.Engine.CullMode
CS.Engine.CullMode = {
  Off = 0,
  Back = 1,
  Front = 2,
}
