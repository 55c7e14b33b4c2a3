---@meta
-- Generated from the bindings; do not edit.

--- A named set of object trees that are loaded and unloaded together.
---@class CS.Engine.LoadedScene: CS.System.Object
--- Whether the scene is still loaded; false once it has been unloaded.
---@field IsLoaded boolean read-only
--- The name of the scene asset that it was loaded from.
---@field Name string read-only
CS.Engine.LoadedScene = {}

--- Moves an object to the top of this scene, out of its parent, its scene or its detached state.
---@param root CS.Engine.SceneObject
function CS.Engine.LoadedScene:Add(root) end

--- The living objects without a parent, in the order in which they came.
---@return Array<CS.Engine.SceneObject>
function CS.Engine.LoadedScene:GetRoots() end
