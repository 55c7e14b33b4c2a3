---@meta
-- Generated from the bindings; do not edit.

---@class CS.LuaUtil: CS.System.Object
CS.LuaUtil = {}

---@param func? function
---@param ... any
function CS.LuaUtil.CallLuaFunc(func, ...) end
