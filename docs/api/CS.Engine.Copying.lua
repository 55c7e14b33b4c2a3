---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Copying: CS.System.Object
CS.Engine.Copying = {}

---@param source CS.Engine.SceneObject
---@param parent? CS.Engine.Transform
---@return CS.Engine.SceneObject
function CS.Engine.Copying.Instantiate(source, parent) end

---@param parent? CS.Engine.Transform
---@return CS.Engine.SceneObject
function CS.Engine.SceneObject:Instantiate(parent) end
