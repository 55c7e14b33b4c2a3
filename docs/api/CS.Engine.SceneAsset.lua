---@meta
-- Generated from the bindings; do not edit.

--- The objects of a scene as content describes them; each load makes a fresh copy.
---@class CS.Engine.SceneAsset: CS.Engine.EngineObject
CS.Engine.SceneAsset = {}

--- Makes a new copy of the scene's objects and loads it, beside the scenes that are loaded or in their place, by the
--- mode.
---@param mode CS.Engine.SceneLoadMode
---@return CS.Engine.LoadedScene
function CS.Engine.SceneAsset:Load(mode) end
