---@meta
-- Generated from the bindings; do not edit.

--- Finds the controls of a screen by their names, and stores them in the screen's Lua table.
---@class CS.VantorEngine.VantorLuaUIComponent: CS.Engine.Behaviour
--- Whether any button below may stand in for one on this object as `__ItemButton`.
---@field IsDeepFindFirstButton boolean
--- What the last `Bind` found.
---@field UICompList Array<CS.VantorEngine.VantorLuaUIComponent.UICompItem>?
--- The screen's table, which LuaBindObject fills; set it before that call.
---@field luaInstance table?
CS.VantorEngine.VantorLuaUIComponent = {}

--- Fills `UICompList` afresh. A binder further down binds its own part of the tree.
function CS.VantorEngine.VantorLuaUIComponent:Bind() end

--- Stores what `Bind` found in `luaInstance`, each under its key.
function CS.VantorEngine.VantorLuaUIComponent:LuaBindObject() end
