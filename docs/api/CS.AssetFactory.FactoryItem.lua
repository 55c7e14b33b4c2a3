---@meta
-- Generated from the bindings; do not edit.

--- One template with its idle copies.
---@class CS.AssetFactory.FactoryItem: CS.System.Object
---@field Name string
---@field PrefabInstance CS.Engine.SceneObject?
---@overload fun(): CS.AssetFactory.FactoryItem
CS.AssetFactory.FactoryItem = {}
