---@meta
-- Generated from the bindings; do not edit.

--- Searches for components up and down the tree, starting with the object itself. Searches down go depth first and,
--- unless asked otherwise, leave out the descendants that are switched off.
---@class CS.Engine.ComponentSearch: CS.System.Object
CS.Engine.ComponentSearch = {}

--- The first component of that type on the object or below it, or nil.
---@param top CS.Engine.SceneObject
---@param type CS.System.Type
---@param includeInactive? boolean
---@return CS.Engine.Component?
function CS.Engine.ComponentSearch.GetComponentInChildren(top, type, includeInactive) end

--- The first component of that type on the object or its nearest ancestor that has one, or nil.
---@param start CS.Engine.SceneObject
---@param type CS.System.Type
---@return CS.Engine.Component?
function CS.Engine.ComponentSearch.GetComponentInParent(start, type) end

--- The object's components of that type, in order.
---@param owner CS.Engine.SceneObject
---@param type CS.System.Type
---@return List<CS.Engine.Component>
function CS.Engine.ComponentSearch.GetComponents(owner, type) end

--- Every component of that type on the object and below it, depth first.
---@param top CS.Engine.SceneObject
---@param type CS.System.Type
---@param includeInactive? boolean
---@return List<CS.Engine.Component>
function CS.Engine.ComponentSearch.GetComponentsInChildren(top, type, includeInactive) end
