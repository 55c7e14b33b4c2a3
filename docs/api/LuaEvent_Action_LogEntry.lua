---@meta
-- Generated from the bindings; do not edit.

--- What a script sees of a C# event.
---@class LuaEvent_Action_LogEntry: CS.System.Object
local LuaEvent_Action_LogEntry = {}

---@param listener fun(obj: CS.Engine.LogEntry)
function LuaEvent_Action_LogEntry:AddListener(listener) end

---@param listener fun(obj: CS.Engine.LogEntry)
function LuaEvent_Action_LogEntry:RemoveListener(listener) end
