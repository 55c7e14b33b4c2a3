---@meta
-- Generated from the bindings; do not edit.

--- What a particle's vertices bring to the shader. Position is always there.
---@enum CS.Engine.ParticleInput
CS.Engine.ParticleInput = {
  --- The vertex's place, in `inPosition`; always there.
  Position = 0,
  --- In `inUv1.xyz`.
  Normal = 1,
  --- In `inColor`, which is white without it.
  Color = 2,
  --- In `inUv0.xy`, with the sheet's cell in `inUv2` and the way from the centre in `inUv3.xyz`.
  Uv = 3,
  --- The first two numbers of the custom data, in `inUv0.zw`.
  Custom1XY = 4,
}
