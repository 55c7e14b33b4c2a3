---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.RecyclingList: CS.Engine.RecyclingView
---@field OnSnapFinished Signal_Int32 read-only
---@field SnapPoint number
---@field SnapRate number
---@field Snaps boolean
---@field Spacing number
---@field Endless integer static read-only
CS.Engine.RecyclingList = {}

---@param count integer
---@param provider (fun(arg: integer): CS.Engine.RecycledItem)
function CS.Engine.RecyclingList:Initialize(count, provider) end

---@param index integer
function CS.Engine.RecyclingList:ItemSizeChanged(index) end

---@param index integer
---@param offset? number
function CS.Engine.RecyclingList:MoveToItem(index, offset) end

---@param index integer
function CS.Engine.RecyclingList:RefreshFrom(index) end

---@param index integer
function CS.Engine.RecyclingList:SnapTo(index) end
