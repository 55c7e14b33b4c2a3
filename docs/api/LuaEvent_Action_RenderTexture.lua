---@meta
-- Generated from the bindings; do not edit.

--- What a script sees of a C# event.
---@class LuaEvent_Action_RenderTexture: CS.System.Object
local LuaEvent_Action_RenderTexture = {}

--- Adds a function to the C# event.
---@param listener fun(obj: CS.Engine.RenderTexture)
function LuaEvent_Action_RenderTexture:AddListener(listener) end

--- Removes a function from the C# event; the same Lua function gives an equal delegate.
---@param listener fun(obj: CS.Engine.RenderTexture)
function LuaEvent_Action_RenderTexture:RemoveListener(listener) end
