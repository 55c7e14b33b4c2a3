---@meta
-- Generated from the bindings; do not edit.

---@class CS.LuaScrollView.ItemData: CS.System.Object
---@field Index integer read-only
---@overload fun(index: integer): CS.LuaScrollView.ItemData
CS.LuaScrollView.ItemData = {}
