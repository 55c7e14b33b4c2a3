---@meta
-- Generated from the bindings; do not edit.

--- What a script sees of a C# event.
---@class LuaEvent_Action_LogEntry: CS.System.Object
local LuaEvent_Action_LogEntry = {}

--- Adds a function to the C# event.
---@param listener fun(obj: CS.Engine.LogEntry)
function LuaEvent_Action_LogEntry:AddListener(listener) end

--- Removes a function from the C# event; the same Lua function gives an equal delegate.
---@param listener fun(obj: CS.Engine.LogEntry)
function LuaEvent_Action_LogEntry:RemoveListener(listener) end
