---@meta
-- Generated from the bindings; do not edit.

---@enum CS.Engine.TextureFilter
CS.Engine.TextureFilter = {
  Nearest = 0,
  Bilinear = 1,
  Trilinear = 2,
}
