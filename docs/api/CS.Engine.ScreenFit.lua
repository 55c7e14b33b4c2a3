---@meta
-- Generated from the bindings; do not edit.

--- How a `CanvasScaler` deals with a screen whose shape differs from the reference.
---@enum CS.Engine.ScreenFit
CS.Engine.ScreenFit = {
  --- The scale follows the width, the height or a blend of both.
  Match = 0,
  --- The canvas is never smaller than the reference in either direction.
  Expand = 1,
  --- The canvas is never larger than the reference in either direction.
  Shrink = 2,
}
