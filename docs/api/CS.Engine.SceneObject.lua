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
--- A name of the scripts' choice for a kind of object; empty unless set.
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

--- Puts the child at its new parent's origin and on its layer.
---@param child? CS.Engine.SceneObject
function CS.Engine.SceneObject:AddChild(child) end

--- A descendant by name, active or not. Direct children come before anything below them.
---@param name string
---@return CS.Engine.Transform?
function CS.Engine.SceneObject:GetChildByName(name) end

--- The first component of that type on the object or below it, or nil.
---@param type CS.System.Type
---@param includeInactive? boolean
---@return CS.Engine.Component?
function CS.Engine.SceneObject:GetComponentInChildren(type, includeInactive) end

--- The first component of that type on the object or its nearest ancestor that has one, or nil.
---@param type CS.System.Type
---@return CS.Engine.Component?
function CS.Engine.SceneObject:GetComponentInParent(type) end

--- The object's components of that type, in order.
---@param type CS.System.Type
---@return List<CS.Engine.Component>
function CS.Engine.SceneObject:GetComponents(type) end

--- Every component of that type on the object and below it, depth first.
---@param type CS.System.Type
---@param includeInactive? boolean
---@return List<CS.Engine.Component>
function CS.Engine.SceneObject:GetComponentsInChildren(type, includeInactive) end

--- As "/Root/Child".
---@return string
function CS.Engine.SceneObject:GetHierachyPath() end

--- Makes a copy of the same name and local placement under `parent`, or at the top of the active scene. The copy is
--- complete before its first component is created.
---@param parent? CS.Engine.Transform
---@return CS.Engine.SceneObject
function CS.Engine.SceneObject:Instantiate(parent) end

--- Fits the object's rectangle to its anchors, with a local scale of 1.
function CS.Engine.SceneObject:ResetRectTransform() end

--- Puts the child at its new parent's origin and on its layer.
---@param parent? CS.Engine.SceneObject
function CS.Engine.SceneObject:SetParent(parent) end
