---@meta
-- Generated from the bindings; do not edit.

--- Lets a script debugger look inside an object.
---@class CS.LuaDebugTool: CS.System.Object
CS.LuaDebugTool = {}

--- The elements of a collection, or else the fields and properties that scripts can read.
---@param value? any
---@return List<CS.LuaValueInfo>
function CS.LuaDebugTool.getUserDataInfo(value) end
