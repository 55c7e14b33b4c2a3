---@meta
-- Generated from the bindings; do not edit.

--- What a script sees of a C# event.
---@class LuaEvent_Action_GameCamera: CS.System.Object
local LuaEvent_Action_GameCamera = {}

--- Adds a function to the C# event.
---@param listener fun(obj: CS.GameCamera)
function LuaEvent_Action_GameCamera:AddListener(listener) end

--- Removes a function from the C# event; the same Lua function gives an equal delegate.
---@param listener fun(obj: CS.GameCamera)
function LuaEvent_Action_GameCamera:RemoveListener(listener) end
