---@meta
-- Generated from the bindings; do not edit.

--- How a texture is sampled between its pixels; trilinear also blends between mipmaps.
---@enum CS.Engine.TextureFilter
CS.Engine.TextureFilter = {
  Nearest = 0,
  Bilinear = 1,
  Trilinear = 2,
}
