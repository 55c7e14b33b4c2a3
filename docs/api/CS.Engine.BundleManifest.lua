---@meta
-- Generated from the bindings; do not edit.

--- The names of all bundles of a game, and which of them need which.
---@class CS.Engine.BundleManifest: CS.Engine.EngineObject
--- The name of every bundle that it lists.
---@field BundleNames Array<string> read-only
--- The name under which the manifest is stored in its bundle.
---@field AssetName string static read-only
--- The bundle that holds the manifest.
---@field BundleName string static read-only
---@overload fun(): CS.Engine.BundleManifest
CS.Engine.BundleManifest = {}

--- What a bundle needs, directly or through others, nearest first. Nothing for an unknown name.
---@param bundle string
---@return Array<string>
function CS.Engine.BundleManifest:GetAllDependencies(bundle) end
