---@meta
-- Generated from the bindings; do not edit.

--- What a script sees of a C# event.
---@class LuaEvent_Action_LoadedScene_SceneLoadMode: CS.System.Object
local LuaEvent_Action_LoadedScene_SceneLoadMode = {}

---@param listener fun(arg1: CS.Engine.LoadedScene, arg2: CS.Engine.SceneLoadMode)
function LuaEvent_Action_LoadedScene_SceneLoadMode:AddListener(listener) end

---@param listener fun(arg1: CS.Engine.LoadedScene, arg2: CS.Engine.SceneLoadMode)
function LuaEvent_Action_LoadedScene_SceneLoadMode:RemoveListener(listener) end
