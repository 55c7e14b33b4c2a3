---@meta
-- Generated from the bindings; do not edit.

---@enum CS.Engine.ParticleMode
CS.Engine.ParticleMode = {
  Billboard = 0,
  Stretch = 1,
  HorizontalBillboard = 2,
  VerticalBillboard = 3,
}
