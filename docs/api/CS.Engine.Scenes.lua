---@meta
-- Generated from the bindings; do not edit.

--- The loaded scenes, and searches across all of them.
---@class CS.Engine.Scenes: CS.System.Object
--- The scene that new objects are put in. There always is one.
---@field Active CS.Engine.LoadedScene static
--- The scenes that are loaded now.
---@field Loaded IReadOnlyList<CS.Engine.LoadedScene> static read-only
--- Raised once the objects of a newly loaded scene have been created and enabled.
---@field SceneLoaded LuaEvent_Action_LoadedScene_SceneLoadMode static read-only
CS.Engine.Scenes = {}

--- The first active object with a name, or at a path such as "Panel/Title". The path may start at any depth, unless a
--- slash leads it.
---@param path string
---@return CS.Engine.SceneObject?
function CS.Engine.Scenes.Find(path) end

--- The first component of that type in the loaded scenes and among the objects kept across loads, or nil.
---@param type CS.System.Type
---@param includeInactive? boolean
---@return CS.Engine.Component?
function CS.Engine.Scenes.FindComponent(type, includeInactive) end

--- Every component of that type in the loaded scenes and among the objects kept across loads.
---@param type CS.System.Type
---@param includeInactive? boolean
---@return List<CS.Engine.Component>
function CS.Engine.Scenes.FindComponents(type, includeInactive) end

--- The loaded scene of that name, or nil.
---@param name string
---@return CS.Engine.LoadedScene?
function CS.Engine.Scenes.GetScene(name) end

--- Lets an object, with the whole tree that it is in, survive the unloading of its scene.
---@param target CS.Engine.SceneObject
function CS.Engine.Scenes.KeepAcrossLoads(target) end

--- Opens a scene made of detached trees.
---@param name string
---@param mode CS.Engine.SceneLoadMode
---@param ... CS.Engine.SceneObject
---@return CS.Engine.LoadedScene
function CS.Engine.Scenes.Load(name, mode, ...) end

--- Hands a message to the receivers on the object that `Find` gives for a name.
---@param objectName string
---@param message string
---@param argument string
---@return boolean
function CS.Engine.Scenes.SendMessage(objectName, message, argument) end

--- Destroys the objects of a scene. An empty scene takes the place of the last one.
---@param scene CS.Engine.LoadedScene
function CS.Engine.Scenes.Unload(scene) end
