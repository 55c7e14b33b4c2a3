---@meta
-- Generated from the bindings; do not edit.

--- An open bundle file. Each asset is made once and then shared. Assets in other bundles are found while those are
--- open; opening them first is up to the caller, who has the `BundleManifest`.
---@class CS.Engine.Bundle: CS.System.Object
--- The names of the assets in the bundle, each once.
---@field AssetNames Array<string> read-only
--- Whether a load has found that the file's bytes are not those that were packed.
---@field IsDamaged boolean read-only
--- Whether the bundle is open, so that its assets can be loaded.
---@field IsOpen boolean read-only
--- The name that it was packed under, wherever the file is now.
---@field Name string read-only
--- The number of bundles that are open.
---@field OpenCount integer static read-only
CS.Engine.Bundle = {}

--- Closes the file, once the loads that still read it are complete.
---@param destroyLoaded boolean
function CS.Engine.Bundle:Close(destroyLoaded) end

--- The asset of a name and type. Null when there is none, or when it is faulty, which is logged.
---@param name string
---@param type CS.System.Type
---@return CS.Engine.EngineObject?
function CS.Engine.Bundle:Load(name, type) end

--- Loads an asset of that name and type on a worker; an error if the bundle was closed.
---@param name string
---@param type CS.System.Type
---@return CS.Engine.AssetLoading
function CS.Engine.Bundle:LoadAsync(name, type) end

--- Loads a scene of the bundle by name, beside or in place of those that are loaded.
---@param name string
---@param mode CS.Engine.SceneLoadMode
---@return CS.Engine.SceneLoading
function CS.Engine.Bundle:LoadSceneAsync(name, mode) end

--- Opens a bundle file, of which only the index is read.
---@param path string
---@return CS.Engine.Bundle
function CS.Engine.Bundle.Open(path) end

--- Opens a bundle file on a worker; the operation holds the bundle once it is done.
---@param path string
---@param decodeAhead? CS.System.Type
---@return CS.Engine.BundleOpening
function CS.Engine.Bundle.OpenAsync(path, decodeAhead) end
