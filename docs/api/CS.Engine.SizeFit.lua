---@meta
-- Generated from the bindings; do not edit.

---@enum CS.Engine.SizeFit
CS.Engine.SizeFit = {
  None = 0,
  Min = 1,
  Preferred = 2,
}
