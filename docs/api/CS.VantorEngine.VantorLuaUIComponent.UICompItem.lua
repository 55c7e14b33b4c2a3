---@meta
-- Generated from the bindings; do not edit.

--- A component and the key that scripts know it by.
---@class CS.VantorEngine.VantorLuaUIComponent.UICompItem: CS.System.Object
--- The component.
---@field Comp CS.Engine.Component
--- The key that scripts find it by.
---@field CompName string
---@overload fun(compName: string, comp: CS.Engine.Component): CS.VantorEngine.VantorLuaUIComponent.UICompItem
CS.VantorEngine.VantorLuaUIComponent.UICompItem = {}
