---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.LoadedScene: CS.System.Object
---@field IsLoaded boolean read-only
---@field Name string read-only
CS.Engine.LoadedScene = {}

---@param root CS.Engine.SceneObject
function CS.Engine.LoadedScene:Add(root) end

---@return CS.Engine.SceneObject[]
function CS.Engine.LoadedScene:GetRoots() end
