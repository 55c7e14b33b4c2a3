---@meta
-- Generated from the bindings; do not edit.

--- Loads scenes from their bundles for the scripts, beside those that are loaded, and unloads them.
---@class CS.Core.SceneManager: CS.Engine.Behaviour
--- For the scripts' own bookkeeping.
---@field CurrentScene string?
--- The one component, found in the scenes or else made on an object of its own that outlives scene loads.
---@field Instance CS.Core.SceneManager static read-only
--- The folder of the scene bundles, "scene/" at start: the scene `town` comes from the bundle `scene/town.asset`.
---@field SCENEPATH string static
CS.Core.SceneManager = {}

--- Loads the scene of that name from its bundle under `SCENEPATH`, beside the scenes already loaded, makes it the
--- active scene when `isActive` is true, and then calls `callback` without arguments. A scene that cannot be loaded is
--- logged as an error, and the callback is called all the same.
---@param scene string
---@param isActive boolean
---@param callback? fun()
function CS.Core.SceneManager:LoadSceneCallback(scene, isActive, callback) end

--- Unloads the loaded scene of that name, with its objects, and gives back the reference to its bundle that its load
--- took. A scene that is not loaded is left alone.
---@param scene string
function CS.Core.SceneManager:UnLoadScene(scene) end
