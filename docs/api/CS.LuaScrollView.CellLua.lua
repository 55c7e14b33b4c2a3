---@meta
-- Generated from the bindings; do not edit.

---@class CS.LuaScrollView.CellLua: CS.Engine.Behaviour
---@field Index integer read-only
---@field luaBridgeBehaviour CS.LuaBridgeBehaviour read-only
---@field luaItemName string
---@field luaitemscript table read-only
---@field parentLua CS.LuaBridgeBehaviour
CS.LuaScrollView.CellLua = {}

function CS.LuaScrollView.CellLua:Initialize() end

---@param itemData CS.LuaScrollView.ItemData
function CS.LuaScrollView.CellLua:UpdateContent(itemData) end

---@param position number
function CS.LuaScrollView.CellLua:UpdatePosition(position) end
