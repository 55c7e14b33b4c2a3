---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.PackagedResources: CS.System.Object
---@field Folder string static read-only
CS.Engine.PackagedResources = {}

---@param name string
---@param type CS.System.Type
---@return CS.Engine.EngineObject
function CS.Engine.PackagedResources.Load(name, type) end
