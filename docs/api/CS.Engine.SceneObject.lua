---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.SceneObject: CS.Engine.EngineObject
---@field IsActive boolean read-only
---@field IsActiveInHierarchy boolean read-only
---@field Layer integer
---@field RectTransform CS.Engine.RectTransform read-only
---@field Scene CS.Engine.LoadedScene read-only
---@field Tag string
---@field Transform CS.Engine.Transform read-only
---@field LayerCount integer static read-only
---@overload fun(name?: string, ...: CS.System.Type): CS.Engine.SceneObject
CS.Engine.SceneObject = {}

---@param type CS.System.Type
---@return CS.Engine.Component
function CS.Engine.SceneObject:AddComponent(type) end

---@param type CS.System.Type
---@return CS.Engine.Component
function CS.Engine.SceneObject:GetComponent(type) end

---@param type CS.System.Type
---@return CS.Engine.Component
function CS.Engine.SceneObject:GetOrAddComponent(type) end

---@param active boolean
function CS.Engine.SceneObject:SetActive(active) end
