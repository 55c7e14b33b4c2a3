---@meta
-- Generated from the bindings; do not edit.

---@enum CS.Engine.CanvasMode
CS.Engine.CanvasMode = {
  Overlay = 0,
  Camera = 1,
}
