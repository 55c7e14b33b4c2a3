---@meta
-- Generated from the bindings; do not edit.

---@class CS.VantorEngine.VantorLuaUIComponent.UICompItem: CS.System.Object
---@field Comp CS.Engine.Component
---@field CompName string
---@overload fun(compName: string, comp: CS.Engine.Component): CS.VantorEngine.VantorLuaUIComponent.UICompItem
CS.VantorEngine.VantorLuaUIComponent.UICompItem = {}
