---@meta
-- Generated from the bindings; do not edit.

--- Holds the Lua table of an item of a recycling list or grid.
---@class CS.LuaLoopScrollItem: CS.Engine.Behaviour
---@field lua table? read-only
CS.LuaLoopScrollItem = {}

--- Calls the table's `SetDataIndex` with `index` + 1.
---@param index integer
function CS.LuaLoopScrollItem:SetIndex(index) end

---@param table? table
function CS.LuaLoopScrollItem:SetLua(table) end
