---@meta
-- Generated from the bindings; do not edit.

--- What a touch did in this frame.
---@enum CS.Engine.TouchPhase
CS.Engine.TouchPhase = {
  Began = 0,
  Moved = 1,
  Stationary = 2,
  Ended = 3,
  Cancelled = 4,
}
