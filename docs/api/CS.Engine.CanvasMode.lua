---@meta
-- Generated from the bindings; do not edit.

--- Where a `Canvas` is drawn.
---@enum CS.Engine.CanvasMode
CS.Engine.CanvasMode = {
  --- Over everything that the cameras drew.
  Overlay = 0,
  --- On a plane that fills a camera's view, among the things of the scene.
  Camera = 1,
}
