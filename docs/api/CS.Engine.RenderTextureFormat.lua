---@meta
-- Generated from the bindings; do not edit.

---@enum CS.Engine.RenderTextureFormat
CS.Engine.RenderTextureFormat = {
  Rgba8 = 0,
  Rgb8 = 1,
  R8 = 2,
  RgbaHalf = 3,
  RHalf = 4,
}
