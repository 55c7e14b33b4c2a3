---@meta
-- Generated from the bindings; do not edit.

---@class CS.LuaLoopScrollItem: CS.Engine.Behaviour
---@field lua table read-only
CS.LuaLoopScrollItem = {}

---@param index integer
function CS.LuaLoopScrollItem:SetIndex(index) end

---@param table? table
function CS.LuaLoopScrollItem:SetLua(table) end
