---@meta
-- Generated from the bindings; do not edit.

--- Holds the Lua table of an item of a recycling list or grid.
---@class CS.LuaLoopScrollItem: CS.Engine.Behaviour
--- The item's table, which `SetIndex` tells its row; nil until it is set.
---@field lua table? read-only
CS.LuaLoopScrollItem = {}

--- Calls the table's `SetDataIndex` with `index` + 1.
---@param index integer
function CS.LuaLoopScrollItem:SetIndex(index) end

--- Sets `lua`.
---@param table? table
function CS.LuaLoopScrollItem:SetLua(table) end
