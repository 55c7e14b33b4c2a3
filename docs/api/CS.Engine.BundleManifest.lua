---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.BundleManifest: CS.Engine.EngineObject
---@field BundleNames string[] read-only
---@field AssetName string static read-only
---@field BundleName string static read-only
---@overload fun(): CS.Engine.BundleManifest
CS.Engine.BundleManifest = {}

---@param bundle string
---@return string[]
function CS.Engine.BundleManifest:GetAllDependencies(bundle) end
