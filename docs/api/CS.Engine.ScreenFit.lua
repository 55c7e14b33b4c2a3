---@meta
-- Generated from the bindings; do not edit.

---@enum CS.Engine.ScreenFit
CS.Engine.ScreenFit = {
  Match = 0,
  Expand = 1,
  Shrink = 2,
}
