---@meta
-- Generated from the bindings; do not edit.

--- What a script sees of a C# event.
---@class LuaEvent_Action_String: CS.System.Object
local LuaEvent_Action_String = {}

---@param listener fun(obj: string)
function LuaEvent_Action_String:AddListener(listener) end

---@param listener fun(obj: string)
function LuaEvent_Action_String:RemoveListener(listener) end
