---@meta
-- Generated from the bindings; do not edit.

--- What a script sees of a C# event.
---@class LuaEvent_Action_RenderTexture: CS.System.Object
local LuaEvent_Action_RenderTexture = {}

---@param listener fun(obj: CS.Engine.RenderTexture)
function LuaEvent_Action_RenderTexture:AddListener(listener) end

---@param listener fun(obj: CS.Engine.RenderTexture)
function LuaEvent_Action_RenderTexture:RemoveListener(listener) end
