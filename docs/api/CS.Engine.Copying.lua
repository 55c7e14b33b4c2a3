---@meta
-- Generated from the bindings; do not edit.

--- Copies object trees with the serialised members of their components. References to things inside the tree point into
--- the copy; all others are shared.
---@class CS.Engine.Copying: CS.System.Object
CS.Engine.Copying = {}

--- Makes a copy of the same name and local placement under `parent`, or at the top of the active scene. The copy is
--- complete before its first component is created.
---@param source CS.Engine.SceneObject
---@param parent? CS.Engine.Transform
---@return CS.Engine.SceneObject
function CS.Engine.Copying.Instantiate(source, parent) end
