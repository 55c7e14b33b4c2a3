---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Template: CS.Engine.EngineObject
---@field Root CS.Engine.SceneObject read-only
---@overload fun(root: CS.Engine.SceneObject): CS.Engine.Template
CS.Engine.Template = {}

---@param parent? CS.Engine.Transform
---@return CS.Engine.SceneObject
function CS.Engine.Template:Instantiate(parent) end
