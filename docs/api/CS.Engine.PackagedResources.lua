---@meta
-- Generated from the bindings; do not edit.

--- The loose files in the package's "resources" folder, which can be loaded before any bundle is open. An asset's name
--- is its path in that folder without the suffix.
---@class CS.Engine.PackagedResources: CS.System.Object
--- The package's folder of resources, beside its bundles.
---@field Folder string static read-only
CS.Engine.PackagedResources = {}

--- The asset of a name and type. Null when there is none, or when it is faulty, which is logged.
---@param name string
---@param type CS.System.Type
---@return CS.Engine.EngineObject?
function CS.Engine.PackagedResources.Load(name, type) end
