---@meta
-- Generated from the bindings; do not edit.

--- One template with its idle copies.
---@class CS.AssetFactory.FactoryItem: CS.System.Object
--- The name under which the factory hands out copies.
---@field Name string
--- The inactive object that copies are made of.
---@field PrefabInstance CS.Engine.SceneObject?
---@overload fun(): CS.AssetFactory.FactoryItem
CS.AssetFactory.FactoryItem = {}
