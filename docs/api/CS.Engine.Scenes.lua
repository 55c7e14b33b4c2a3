---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Scenes: CS.System.Object
---@field Active CS.Engine.LoadedScene static
---@field Loaded CS.Engine.LoadedScene[] static read-only
---@field SceneLoaded LuaEvent_Action_LoadedScene_SceneLoadMode static read-only
CS.Engine.Scenes = {}

---@param path string
---@return CS.Engine.SceneObject
function CS.Engine.Scenes.Find(path) end

---@param type CS.System.Type
---@param includeInactive? boolean
---@return CS.Engine.Component
function CS.Engine.Scenes.FindComponent(type, includeInactive) end

---@param type CS.System.Type
---@param includeInactive? boolean
---@return CS.Engine.Component[]
function CS.Engine.Scenes.FindComponents(type, includeInactive) end

---@param name string
---@return CS.Engine.LoadedScene
function CS.Engine.Scenes.GetScene(name) end

---@param target CS.Engine.SceneObject
function CS.Engine.Scenes.KeepAcrossLoads(target) end

---@param name string
---@param mode CS.Engine.SceneLoadMode
---@param ... CS.Engine.SceneObject
---@return CS.Engine.LoadedScene
function CS.Engine.Scenes.Load(name, mode, ...) end

---@param objectName string
---@param message string
---@param argument string
---@return boolean
function CS.Engine.Scenes.SendMessage(objectName, message, argument) end

---@param scene CS.Engine.LoadedScene
function CS.Engine.Scenes.Unload(scene) end
