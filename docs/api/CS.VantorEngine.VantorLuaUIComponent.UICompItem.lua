---@meta
-- Generated from the bindings; do not edit.

--- A component and the key that scripts know it by.
---@class CS.VantorEngine.VantorLuaUIComponent.UICompItem: CS.System.Object
---@field Comp CS.Engine.Component
---@field CompName string
---@overload fun(compName: string, comp: CS.Engine.Component): CS.VantorEngine.VantorLuaUIComponent.UICompItem
CS.VantorEngine.VantorLuaUIComponent.UICompItem = {}
