---@meta
-- Generated from the bindings; do not edit.

---@enum CS.Engine.ParticleInput
CS.Engine.ParticleInput = {
  Position = 0,
  Normal = 1,
  Color = 2,
  Uv = 3,
  Custom1XY = 4,
}
