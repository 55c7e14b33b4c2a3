---@meta
-- Generated from the bindings; do not edit.

--- What a script sees of a C# event.
---@class LuaEvent_Action_LoadedScene_SceneLoadMode: CS.System.Object
local LuaEvent_Action_LoadedScene_SceneLoadMode = {}

--- Adds a function to the C# event.
---@param listener fun(arg1: CS.Engine.LoadedScene, arg2: CS.Engine.SceneLoadMode)
function LuaEvent_Action_LoadedScene_SceneLoadMode:AddListener(listener) end

--- Removes a function from the C# event; the same Lua function gives an equal delegate.
---@param listener fun(arg1: CS.Engine.LoadedScene, arg2: CS.Engine.SceneLoadMode)
function LuaEvent_Action_LoadedScene_SceneLoadMode:RemoveListener(listener) end
