---@meta
-- Generated from the bindings; do not edit.

--- What a texture shows beyond its edges.
---@enum CS.Engine.TextureWrap
CS.Engine.TextureWrap = {
  Clamp = 0,
  Repeat = 1,
  Mirror = 2,
}
