---@meta
-- Generated from the bindings; do not edit.

--- The common way to call a script function that may be missing.
---@class CS.LuaUtil: CS.System.Object
CS.LuaUtil = {}

--- Calls nothing when there is no function, or more than six arguments.
---@param func? function
---@param ... any
function CS.LuaUtil.CallLuaFunc(func, ...) end
