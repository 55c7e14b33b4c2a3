---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Bundle: CS.System.Object
---@field AssetNames string[] read-only
---@field IsDamaged boolean read-only
---@field IsOpen boolean read-only
---@field Name string read-only
---@field OpenCount integer static read-only
CS.Engine.Bundle = {}

---@param destroyLoaded boolean
function CS.Engine.Bundle:Close(destroyLoaded) end

---@param name string
---@param type CS.System.Type
---@return CS.Engine.EngineObject
function CS.Engine.Bundle:Load(name, type) end

---@param name string
---@param type CS.System.Type
---@return CS.Engine.AssetLoading
function CS.Engine.Bundle:LoadAsync(name, type) end

---@param name string
---@param mode CS.Engine.SceneLoadMode
---@return CS.Engine.SceneLoading
function CS.Engine.Bundle:LoadSceneAsync(name, mode) end

---@param path string
---@return CS.Engine.Bundle
function CS.Engine.Bundle.Open(path) end

---@param path string
---@param decodeAhead? CS.System.Type
---@return CS.Engine.BundleOpening
function CS.Engine.Bundle.OpenAsync(path, decodeAhead) end
