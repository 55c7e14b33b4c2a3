---@meta
-- Generated from the bindings; do not edit.

--- Searches for components up and down the tree, starting with the object itself. Searches down go depth first and,
--- unless asked otherwise, leave out the descendants that are switched off.
---@class CS.Engine.ComponentSearch: CS.System.Object
CS.Engine.ComponentSearch = {}

---@param top CS.Engine.SceneObject
---@param type CS.System.Type
---@param includeInactive? boolean
---@return CS.Engine.Component
function CS.Engine.ComponentSearch.GetComponentInChildren(top, type, includeInactive) end

---@param type CS.System.Type
---@param includeInactive? boolean
---@return CS.Engine.Component
function CS.Engine.SceneObject:GetComponentInChildren(type, includeInactive) end

---@param start CS.Engine.SceneObject
---@param type CS.System.Type
---@return CS.Engine.Component
function CS.Engine.ComponentSearch.GetComponentInParent(start, type) end

---@param type CS.System.Type
---@return CS.Engine.Component
function CS.Engine.SceneObject:GetComponentInParent(type) end

---@param owner CS.Engine.SceneObject
---@param type CS.System.Type
---@return CS.Engine.Component[]
function CS.Engine.ComponentSearch.GetComponents(owner, type) end

---@param type CS.System.Type
---@return CS.Engine.Component[]
function CS.Engine.SceneObject:GetComponents(type) end

---@param top CS.Engine.SceneObject
---@param type CS.System.Type
---@param includeInactive? boolean
---@return CS.Engine.Component[]
function CS.Engine.ComponentSearch.GetComponentsInChildren(top, type, includeInactive) end

---@param type CS.System.Type
---@param includeInactive? boolean
---@return CS.Engine.Component[]
function CS.Engine.SceneObject:GetComponentsInChildren(type, includeInactive) end
