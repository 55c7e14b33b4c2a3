---@meta
-- Generated from the bindings; do not edit.

--- What a script sees of a C# event.
---@class LuaEvent_Action_String: CS.System.Object
local LuaEvent_Action_String = {}

--- Adds a function to the C# event.
---@param listener fun(obj: string)
function LuaEvent_Action_String:AddListener(listener) end

--- Removes a function from the C# event; the same Lua function gives an equal delegate.
---@param listener fun(obj: string)
function LuaEvent_Action_String:RemoveListener(listener) end
