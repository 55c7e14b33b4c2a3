---@meta
-- Generated from the bindings; do not edit.

--- Pools of copies by template name. A copy finds its way back by that name, so it must keep it.
---@class CS.AssetFactory: CS.Engine.Component
--- When set, templates come from here instead.
---@field CreateMethod (fun(name: string): CS.Engine.EngineObject)?
--- The name that the shared factory of a category goes by; empty for a private one.
---@field FactoryCategory string
--- Templates that the factory starts with. Creation empties the list.
---@field FactoryItemList List<CS.AssetFactory.FactoryItem>
--- Whether the factory moves under the object "AssetFactory" when it is registered.
---@field IsPersistent boolean
--- Whether the factory belongs to one object and is not shared by category.
---@field IsPrivate boolean
--- How many copies are made in advance of each template that is handed in.
---@field PrecreatingCount integer
--- The packaged resource that a template is loaded from, with {0} for its name.
---@field PrefabCreatingFormat string
CS.AssetFactory = {}

--- Hands in a template under a name, unless the name has one already, and makes its copies in advance.
---@param name string
---@param prefab? CS.Engine.EngineObject
---@param precreatingCount? integer
function CS.AssetFactory:AddPrefabItem(name, prefab, precreatingCount) end

--- Forgets every template. Their idle copies stay where they are.
function CS.AssetFactory:Clear() end

--- Forgets the names whose template was not found or is gone.
function CS.AssetFactory:ClearNull() end

--- Whether the factory has a template of that name.
---@param name string
---@return boolean
function CS.AssetFactory:ContainesPrefab(name) end

--- An active copy at the origin of `transform`.
---@param name string
---@param transform? CS.Engine.Transform
---@return CS.Engine.SceneObject?
function CS.AssetFactory:CreateAndAttach(name, transform) end

--- A copy that fills `transform`. It is not activated.
---@param name string
---@param transform? CS.Engine.Transform
---@return CS.Engine.SceneObject?
function CS.AssetFactory:CreateAndStretch(name, transform) end

--- An idle copy as it was put away, or else a new one. Null when there is no such template.
---@param name string
---@return CS.Engine.SceneObject?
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

--- Logs each template's name with its idle copies.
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

--- Gives the object a factory of its own, which no category shares.
---@param gameObject CS.Engine.SceneObject
---@param precreatingCount integer
---@return CS.AssetFactory
function CS.AssetFactory.CreatePrivateFactory(gameObject, precreatingCount) end

--- Destroys the shared factory of a category with its object.
---@param category string
function CS.AssetFactory.DestroyFactory(category) end

--- The shared factory of a category, or nil.
---@param category string
---@return CS.AssetFactory?
function CS.AssetFactory.GetFactory(category) end
