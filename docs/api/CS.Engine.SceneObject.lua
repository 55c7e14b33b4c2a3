---@meta
-- Generated from the bindings; do not edit.

--- A named node of the scene tree that carries components, the first of which is its transform.
---@class CS.Engine.SceneObject: CS.Engine.EngineObject
--- The object's own switch, whatever its ancestors say.
---@field IsActive boolean read-only
--- Whether the object is in a scene and it and all its ancestors are active.
---@field IsActiveInHierarchy boolean read-only
--- The layer, 0 to 31, by which cameras and casts select objects.
---@field Layer integer
--- The transform when it is a rectangle, otherwise nil.
---@field RectTransform CS.Engine.RectTransform? read-only
--- The scene that the object's tree belongs to; nil for a detached tree.
---@field Scene CS.Engine.LoadedScene? read-only
---@field Tag string
--- The transform, which every object has; a rectangle when the object has one.
---@field Transform CS.Engine.Transform read-only
--- The number of layers, so that a layer is 0 to 31.
---@field LayerCount integer static read-only
---@overload fun(name?: string, ...: CS.System.Type): CS.Engine.SceneObject
CS.Engine.SceneObject = {}

--- Adds a component, which on an active object is created and enabled before this returns. A `RectTransform` takes the
--- place of the plain transform, which is removed.
---@param type CS.System.Type
---@return CS.Engine.Component
function CS.Engine.SceneObject:AddComponent(type) end

--- The first component of that type or one derived from it, or nil.
---@param type CS.System.Type
---@return CS.Engine.Component?
function CS.Engine.SceneObject:GetComponent(type) end

--- The first component of that type, which is added when there is none.
---@param type CS.System.Type
---@return CS.Engine.Component
function CS.Engine.SceneObject:GetOrAddComponent(type) end

--- Switches the object on or off; its whole tree is inactive while it is off.
---@param active boolean
function CS.Engine.SceneObject:SetActive(active) end
