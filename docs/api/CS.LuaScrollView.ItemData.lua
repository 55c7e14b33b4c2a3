---@meta
-- Generated from the bindings; do not edit.

--- A row of a cell view, whose content the scripts look up by its index from 0.
---@class CS.LuaScrollView.ItemData: CS.System.Object
--- The cell's place in the list, from 0.
---@field Index integer read-only
---@overload fun(index: integer): CS.LuaScrollView.ItemData
CS.LuaScrollView.ItemData = {}
