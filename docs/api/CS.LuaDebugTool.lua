---@meta
-- Generated from the bindings; do not edit.

---@class CS.LuaDebugTool: CS.System.Object
CS.LuaDebugTool = {}

---@param value? any
---@return CS.LuaValueInfo[]
function CS.LuaDebugTool.getUserDataInfo(value) end
