---@meta
-- Generated from the bindings; do not edit.

--- What a camera wipes from its target before it draws.
---@enum CS.Engine.ClearMode
CS.Engine.ClearMode = {
  ColorAndDepth = 0,
  Depth = 1,
  Nothing = 2,
}
