---@meta
-- Generated from the bindings; do not edit.

--- A tree of objects that is in no scene and serves as the pattern for copies.
---@class CS.Engine.Template: CS.Engine.EngineObject
--- The pattern itself. Its components have their serialised members, but are never created.
---@field Root CS.Engine.SceneObject read-only
---@overload fun(root: CS.Engine.SceneObject): CS.Engine.Template
CS.Engine.Template = {}

--- Makes a copy of the same name and local placement under `parent`, or at the top of the active scene. The copy is
--- complete before its first component is created.
---@param parent? CS.Engine.Transform
---@return CS.Engine.SceneObject
function CS.Engine.Template:Instantiate(parent) end
