---@meta
-- Generated from the bindings; do not edit.

--- What happens when scrolling reaches an end of the content.
---@enum CS.Engine.ScrollMovement
CS.Engine.ScrollMovement = {
  --- It goes on.
  Unrestricted = 0,
  --- It gives way a little and springs back.
  Elastic = 1,
  --- It stops.
  Clamped = 2,
}
