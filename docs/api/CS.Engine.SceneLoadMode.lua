---@meta
-- Generated from the bindings; do not edit.

---@enum CS.Engine.SceneLoadMode
CS.Engine.SceneLoadMode = {
  Replace = 0,
  Additive = 1,
}
