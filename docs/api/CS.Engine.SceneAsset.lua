---@meta
-- Generated from the bindings; do not edit.

--- The objects of a scene as content describes them; each load makes a fresh copy.
---@class CS.Engine.SceneAsset: CS.Engine.EngineObject
CS.Engine.SceneAsset = {}

---@param mode CS.Engine.SceneLoadMode
---@return CS.Engine.LoadedScene
function CS.Engine.SceneAsset:Load(mode) end
