---@meta
-- Generated from the bindings; do not edit.

--- A carousel of animated cells that are Lua objects, which rests on the selected one.
---@class CS.LuaScrollView.FacnyScrollViewLua: CS.Engine.Behaviour
--- The parent of the cells; this object when not set.
---@field CellContainer CS.Engine.Transform?
--- The distance between neighbours, as a fraction of the view.
---@field CellInterval number
--- Whether the first row follows the last.
---@field Loops boolean
--- Where along the view the cell at the scroll position is.
---@field ScrollOffset number
CS.LuaScrollView.FacnyScrollViewLua = {}

--- Fills the carousel with `count` cells and selects one, from 0.
---@param count integer
---@param select integer
function CS.LuaScrollView.FacnyScrollViewLua:InitView(count, select) end

--- Sets the function that gets each newly selected index, from 0.
---@param callback? fun(obj: integer)
function CS.LuaScrollView.FacnyScrollViewLua:OnSelectionChanged(callback) end

--- Selects a cell, from 0, and glides to it; a place outside the cells, or the selected one, does nothing.
---@param index integer
function CS.LuaScrollView.FacnyScrollViewLua:SelectCell(index) end

--- Selects the next cell, going round to the first from the last.
function CS.LuaScrollView.FacnyScrollViewLua:SelectNextCell() end

--- Selects the cell before, going round to the last from the first.
function CS.LuaScrollView.FacnyScrollViewLua:SelectPrevCell() end

--- Sets whether the cells follow each other round for ever.
---@param isLoop boolean
function CS.LuaScrollView.FacnyScrollViewLua:SetLoop(isLoop) end

--- Takes these items as the cells.
---@param items List<CS.LuaScrollView.ItemData>|CS.LuaScrollView.ItemData[]
function CS.LuaScrollView.FacnyScrollViewLua:UpdateData(items) end
