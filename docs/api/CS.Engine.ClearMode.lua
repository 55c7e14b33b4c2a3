---@meta
-- Generated from the bindings; do not edit.

--- What a camera wipes from its target before it draws.
---@enum CS.Engine.ClearMode
CS.Engine.ClearMode = {
  --- The camera's background colour, and depth.
  ColorAndDepth = 0,
  Depth = 1,
  --- Nothing: it draws over what is there.
  Nothing = 2,
}
