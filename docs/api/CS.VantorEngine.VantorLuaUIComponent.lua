---@meta
-- Generated from the bindings; do not edit.

---@class CS.VantorEngine.VantorLuaUIComponent: CS.Engine.Behaviour
---@field IsDeepFindFirstButton boolean
---@field UICompList CS.VantorEngine.VantorLuaUIComponent.UICompItem[]
---@field luaInstance table
CS.VantorEngine.VantorLuaUIComponent = {}

function CS.VantorEngine.VantorLuaUIComponent:Bind() end

function CS.VantorEngine.VantorLuaUIComponent:LuaBindObject() end
