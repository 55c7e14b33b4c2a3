---@meta
-- Generated from the bindings; do not edit.

---@class CS.AssetFactory.FactoryItem: CS.System.Object
---@field Name string
---@field PrefabInstance CS.Engine.SceneObject
---@overload fun(): CS.AssetFactory.FactoryItem
CS.AssetFactory.FactoryItem = {}
