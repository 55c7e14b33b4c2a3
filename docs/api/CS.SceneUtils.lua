---@meta
-- Generated from the bindings; do not edit.

--- Helpers over a part of the scene, which is given as an object or as any of its components.
---@class CS.SceneUtils: CS.System.Object
CS.SceneUtils = {}

--- Switches every collider of the object and of its active descendants.
---@param target CS.Engine.EngineObject
---@param enable boolean
function CS.SceneUtils.EnableColliders(target, enable) end

--- Switches every renderer of the object and of its descendants, the inactive ones only if asked.
---@param target CS.Engine.EngineObject
---@param enable boolean
---@param includeInactive? boolean
function CS.SceneUtils.EnableRenderers(target, enable, includeInactive) end

--- Switches the first collider and the first renderer of each object, active or not.
---@param target CS.Engine.EngineObject
---@param enable boolean
function CS.SceneUtils.EnableRenderersAndColliders(target, enable) end

--- The first object of that name in the tree, whatever its case, the object itself included.
---@param parentObject CS.Engine.EngineObject
---@param name string
---@return CS.Engine.SceneObject?
function CS.SceneUtils.FindChild(parentObject, name) end

--- The first object in the tree whose name contains the text, whatever its case.
---@param parentObject CS.Engine.EngineObject
---@param substr string
---@return CS.Engine.SceneObject?
function CS.SceneUtils.FindChildBySubstring(parentObject, substr) end

--- The first active object in the tree with that tag.
---@param target CS.Engine.EngineObject
---@param tag string
---@return CS.Engine.SceneObject?
function CS.SceneUtils.FindChildByTag(target, tag) end

--- The first child, or nil.
---@param parent CS.Engine.Transform
---@return CS.Engine.Transform?
function CS.SceneUtils.FindFirstChild(parent) end

--- The object at the top of the tree.
---@param target CS.Engine.EngineObject
---@return CS.Engine.SceneObject
function CS.SceneUtils.FindTopParent(target) end

--- Whether `descendant` is `ancestor` or lies below it.
---@param ancestor CS.Engine.EngineObject
---@param descendant CS.Engine.EngineObject
---@return boolean
function CS.SceneUtils.IsAncestorOf(ancestor, descendant) end

--- Whether `descendant` is `ancestor` or lies below it.
---@param descendant CS.Engine.EngineObject
---@param ancestor CS.Engine.EngineObject
---@return boolean
function CS.SceneUtils.IsDescendantOf(descendant, ancestor) end

--- Whether the camera draws that layer.
---@param camera CS.Engine.Camera
---@param layer integer
---@return boolean
function CS.SceneUtils.MaskedLayer(camera, layer) end

--- Moves the object if it is on the old layer, and each child that is, with all below it.
---@param parentObject CS.Engine.EngineObject
---@param newLayer CS.BuiltinLayer
---@param oldLayer CS.BuiltinLayer
function CS.SceneUtils.ReplaceLayer(parentObject, newLayer, oldLayer) end

--- Fits the object's box collider between two corners in the world; an error if it has none.
---@param target CS.Engine.EngineObject
---@param bounds CS.Engine.Bounds
function CS.SceneUtils.ResizeBoxCollider(target, bounds) end

--- Fits the object's box collider between the places of two objects; an error if it has none.
---@param target CS.Engine.EngineObject
---@param worldCorner1 CS.Engine.EngineObject
---@param worldCorner2 CS.Engine.EngineObject
function CS.SceneUtils.ResizeBoxCollider(target, worldCorner1, worldCorner2) end

--- Fits the object's box collider between two corners in the world; an error if it has none.
---@param target CS.Engine.EngineObject
---@param worldCorner1 CS.Engine.Vector3
---@param worldCorner2 CS.Engine.Vector3
function CS.SceneUtils.ResizeBoxCollider(target, worldCorner1, worldCorner2) end

--- Puts the object and everything below it on a layer.
---@param target CS.Engine.EngineObject
---@param layer integer
function CS.SceneUtils.SetLayer(target, layer) end

--- Each renderer gets a copy of its material first, so that others who share it keep their place.
---@param target CS.Engine.EngineObject
---@param renderQueue integer
function CS.SceneUtils.SetRenderQueue(target, renderQueue) end
