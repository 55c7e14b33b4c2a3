---@meta
-- Generated from the bindings; do not edit.

--- Pools of copies by template name. A copy finds its way back by that name, so it must keep it.
---@class CS.AssetFactory: CS.Engine.Component
--- When set, templates come from here instead.
---@field CreateMethod (fun(name: string): CS.Engine.EngineObject)
---@field FactoryCategory string
--- Templates that the factory starts with. Creation empties the list.
---@field FactoryItemList CS.AssetFactory.FactoryItem[]
--- Whether the factory moves under the object "AssetFactory" when it is registered.
---@field IsPersistent boolean
---@field IsPrivate boolean
--- How many copies are made in advance of each template that is handed in.
---@field PrecreatingCount integer
--- The packaged resource that a template is loaded from, with {0} for its name.
---@field PrefabCreatingFormat string
CS.AssetFactory = {}

---@param name string
---@param prefab? CS.Engine.EngineObject
---@param precreatingCount? integer
function CS.AssetFactory:AddPrefabItem(name, prefab, precreatingCount) end

function CS.AssetFactory:Clear() end

--- Forgets the names whose template was not found or is gone.
function CS.AssetFactory:ClearNull() end

---@param name string
---@return boolean
function CS.AssetFactory:ContainesPrefab(name) end

--- An active copy at the origin of `transform`.
---@param name string
---@param transform? CS.Engine.Transform
---@return CS.Engine.SceneObject
function CS.AssetFactory:CreateAndAttach(name, transform) end

--- A copy that fills `transform`. It is not activated.
---@param name string
---@param transform? CS.Engine.Transform
---@return CS.Engine.SceneObject
function CS.AssetFactory:CreateAndStretch(name, transform) end

--- An idle copy as it was put away, or else a new one. Null when there is no such template.
---@param name string
---@return CS.Engine.SceneObject
function CS.AssetFactory:CreateInstance(name) end

--- Takes a copy back and tells its `INotifiedFactoryItem`.
---@param obj? CS.Engine.SceneObject
function CS.AssetFactory:DestroyAndNotice(obj) end

--- Takes a copy back. An object whose name is not known here is destroyed.
---@param obj? CS.Engine.SceneObject
function CS.AssetFactory:DestroyInstance(obj) end

--- Takes a copy back by moving it out of sight, which leaves it active and under its parent.
---@param obj? CS.Engine.SceneObject
function CS.AssetFactory:DestroyInstanceByMove(obj) end

function CS.AssetFactory:Print() end

--- Forgets a template. Its idle copies stay where they are.
---@param name string
function CS.AssetFactory:RemovePrefab(name) end

--- The category's factory, which is made when there is none.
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
