---@meta
-- Generated from the bindings; do not edit.

---@class CS.AssetFactory: CS.Engine.Component
---@field CreateMethod (fun(name: string): CS.Engine.EngineObject)
---@field FactoryCategory string
---@field FactoryItemList CS.AssetFactory.FactoryItem[]
---@field IsPersistent boolean
---@field IsPrivate boolean
---@field PrecreatingCount integer
---@field PrefabCreatingFormat string
CS.AssetFactory = {}

---@param name string
---@param prefab? CS.Engine.EngineObject
---@param precreatingCount? integer
function CS.AssetFactory:AddPrefabItem(name, prefab, precreatingCount) end

function CS.AssetFactory:Clear() end

function CS.AssetFactory:ClearNull() end

---@param name string
---@return boolean
function CS.AssetFactory:ContainesPrefab(name) end

---@param name string
---@param transform? CS.Engine.Transform
---@return CS.Engine.SceneObject
function CS.AssetFactory:CreateAndAttach(name, transform) end

---@param name string
---@param transform? CS.Engine.Transform
---@return CS.Engine.SceneObject
function CS.AssetFactory:CreateAndStretch(name, transform) end

---@param name string
---@return CS.Engine.SceneObject
function CS.AssetFactory:CreateInstance(name) end

---@param obj? CS.Engine.SceneObject
function CS.AssetFactory:DestroyAndNotice(obj) end

---@param obj? CS.Engine.SceneObject
function CS.AssetFactory:DestroyInstance(obj) end

---@param obj? CS.Engine.SceneObject
function CS.AssetFactory:DestroyInstanceByMove(obj) end

function CS.AssetFactory:Print() end

---@param name string
function CS.AssetFactory:RemovePrefab(name) end

---@param category string
---@param precreatingCount integer
---@param isPersistent boolean
---@return CS.AssetFactory
function CS.AssetFactory.CreateFactory(category, precreatingCount, isPersistent) end

---@param gameObject CS.Engine.SceneObject
---@param precreatingCount integer
---@return CS.AssetFactory
function CS.AssetFactory.CreatePrivateFactory(gameObject, precreatingCount) end

---@param category string
function CS.AssetFactory.DestroyFactory(category) end

---@param category string
---@return CS.AssetFactory
function CS.AssetFactory.GetFactory(category) end
