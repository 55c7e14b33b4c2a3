---@meta
-- Generated from the bindings; do not edit.

--- What loading a scene does to the scenes that are already there.
---@enum CS.Engine.SceneLoadMode
CS.Engine.SceneLoadMode = {
  --- They are unloaded, and the new scene becomes the active one.
  Replace = 0,
  --- They stay, and so does the active scene.
  Additive = 1,
}
