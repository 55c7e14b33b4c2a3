---@meta
-- Generated from the bindings; do not edit.

--- The channels of a render texture: 8 bits each, or half floats, which are not clamped.
---@enum CS.Engine.RenderTextureFormat
CS.Engine.RenderTextureFormat = {
  Rgba8 = 0,
  Rgb8 = 1,
  R8 = 2,
  RgbaHalf = 3,
  RHalf = 4,
}
