---@meta
-- Generated from the bindings; do not edit.

--- One element or member of an object, as a debugger shows it.
---@class CS.LuaValueInfo: CS.System.Object
--- Whether `valueStr` says it all, so that there is nothing to unfold.
---@field isValue boolean
--- The member's name, or `[key]` for an entry of a collection.
---@field name string
--- The value as text, in the invariant culture, or "nil".
---@field valueStr string
--- The .NET name of the value's type, such as `Int32`, or "nil".
---@field valueType string
---@overload fun(): CS.LuaValueInfo
CS.LuaValueInfo = {}
