---@meta
-- Generated from the bindings; do not edit.

---@class CS.LuaValueInfo: CS.System.Object
---@field isValue boolean
---@field name string
---@field valueStr string
---@field valueType string
---@overload fun(): CS.LuaValueInfo
CS.LuaValueInfo = {}
