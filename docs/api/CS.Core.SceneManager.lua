---@meta
-- Generated from the bindings; do not edit.

--- Loads scenes from their bundles for the scripts, beside those that are loaded, and unloads them.
---@class CS.Core.SceneManager: CS.Engine.Behaviour
--- For the scripts' own bookkeeping.
---@field CurrentScene string?
--- The one component, found in the scenes or else made on an object of its own that outlives scene loads.
---@field Instance CS.Core.SceneManager static read-only
---@field SCENEPATH string static
CS.Core.SceneManager = {}

---@param scene string
---@param isActive boolean
---@param callback? fun()
function CS.Core.SceneManager:LoadSceneCallback(scene, isActive, callback) end

---@param scene string
function CS.Core.SceneManager:UnLoadScene(scene) end
