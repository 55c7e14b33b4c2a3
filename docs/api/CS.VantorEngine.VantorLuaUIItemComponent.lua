---@meta
-- Generated from the bindings; do not edit.

---@class CS.VantorEngine.VantorLuaUIItemComponent: CS.VantorEngine.VantorLuaUIComponent
CS.VantorEngine.VantorLuaUIItemComponent = {}
