---@meta
-- Generated from the bindings; do not edit.

--- A cell of the carousel: a Lua object, posed by the place that it has along the view.
---@class CS.LuaScrollView.CellLua: CS.Engine.Behaviour
--- The row that it shows, or -1.
---@field Index integer read-only
--- The bridge beside the cell, found when the scroll view first makes it.
---@field luaBridgeBehaviour CS.LuaBridgeBehaviour? read-only
--- The module of the cell's script.
---@field luaItemName string
--- The table made for the cell from `luaItemName`; nil until the scroll view makes the cell.
---@field luaitemscript table? read-only
--- Holds the table that owns the cells.
---@field parentLua CS.LuaBridgeBehaviour?
CS.LuaScrollView.CellLua = {}

--- Called once, when the view has made the cell.
function CS.LuaScrollView.CellLua:Initialize() end

--- Called with the row's data whenever the cell is given a row to show.
---@param itemData CS.LuaScrollView.ItemData
function CS.LuaScrollView.CellLua:UpdateContent(itemData) end

--- Called with where the cell is, from 0 where cells leave the view to 1 where they come into it, whenever it moves.
---@param position number
function CS.LuaScrollView.CellLua:UpdatePosition(position) end
