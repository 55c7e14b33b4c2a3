---@meta
-- Generated from the bindings; do not edit.

--- One element or member of an object, as a debugger shows it.
---@class CS.LuaValueInfo: CS.System.Object
--- Whether `valueStr` says it all, so that there is nothing to unfold.
---@field isValue boolean
---@field name string
---@field valueStr string
---@field valueType string
---@overload fun(): CS.LuaValueInfo
CS.LuaValueInfo = {}
