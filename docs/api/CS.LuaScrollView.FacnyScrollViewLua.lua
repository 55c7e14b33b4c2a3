---@meta
-- Generated from the bindings; do not edit.

--- A carousel of animated cells that are Lua objects, which rests on the selected one.
---@class CS.LuaScrollView.FacnyScrollViewLua: CS.Engine.Behaviour
--- The parent of the cells; this object when not set.
---@field CellContainer CS.Engine.Transform
--- The distance between neighbours, as a fraction of the view.
---@field CellInterval number
--- Whether the first row follows the last.
---@field Loops boolean
--- Where along the view the cell at the scroll position is.
---@field ScrollOffset number
CS.LuaScrollView.FacnyScrollViewLua = {}

---@param count integer
---@param select integer
function CS.LuaScrollView.FacnyScrollViewLua:InitView(count, select) end

--- Sets the function that gets each newly selected index, from 0.
---@param callback? fun(obj: integer)
function CS.LuaScrollView.FacnyScrollViewLua:OnSelectionChanged(callback) end

---@param index integer
function CS.LuaScrollView.FacnyScrollViewLua:SelectCell(index) end

function CS.LuaScrollView.FacnyScrollViewLua:SelectNextCell() end

function CS.LuaScrollView.FacnyScrollViewLua:SelectPrevCell() end

---@param isLoop boolean
function CS.LuaScrollView.FacnyScrollViewLua:SetLoop(isLoop) end

---@param items CS.LuaScrollView.ItemData[]
function CS.LuaScrollView.FacnyScrollViewLua:UpdateData(items) end
