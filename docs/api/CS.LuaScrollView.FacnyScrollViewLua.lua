---@meta
-- Generated from the bindings; do not edit.

---@class CS.LuaScrollView.FacnyScrollViewLua: CS.Engine.Behaviour
---@field CellContainer CS.Engine.Transform
---@field CellInterval number
---@field Loops boolean
---@field ScrollOffset number
CS.LuaScrollView.FacnyScrollViewLua = {}

---@param count integer
---@param select integer
function CS.LuaScrollView.FacnyScrollViewLua:InitView(count, select) end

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
