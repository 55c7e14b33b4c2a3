---@meta
-- Generated from the bindings; do not edit.

--- The channels of a render texture: 8 bits each, or half floats, which are not clamped.
---@enum CS.Engine.RenderTextureFormat
CS.Engine.RenderTextureFormat = {
  --- Red, green, blue and alpha, 8 bits each.
  Rgba8 = 0,
  --- Red, green and blue, 8 bits each.
  Rgb8 = 1,
  --- Red alone, of 8 bits.
  R8 = 2,
  --- Red, green, blue and alpha, as half floats.
  RgbaHalf = 3,
  --- Red alone, as a half float.
  RHalf = 4,
}
