---@meta
-- Generated from the bindings; do not edit.

--- How a particle's square is turned.
---@enum CS.Engine.ParticleMode
CS.Engine.ParticleMode = {
  --- It faces the camera.
  Billboard = 0,
  --- It faces the camera and lies along its motion, with the left of the picture leading.
  Stretch = 1,
  --- It lies level.
  HorizontalBillboard = 2,
  --- It stands upright and turns toward the camera.
  VerticalBillboard = 3,
}
