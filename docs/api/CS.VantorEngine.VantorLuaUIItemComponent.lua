---@meta
-- Generated from the bindings; do not edit.

--- The binder on the top object of a list item.
---@class CS.VantorEngine.VantorLuaUIItemComponent: CS.VantorEngine.VantorLuaUIComponent
CS.VantorEngine.VantorLuaUIItemComponent = {}
