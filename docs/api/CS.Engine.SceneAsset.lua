---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.SceneAsset: CS.Engine.EngineObject
CS.Engine.SceneAsset = {}

---@param mode CS.Engine.SceneLoadMode
---@return CS.Engine.LoadedScene
function CS.Engine.SceneAsset:Load(mode) end
