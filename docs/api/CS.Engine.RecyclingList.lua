---@meta
-- Generated from the bindings; do not edit.

--- A recycling row or column of items, each as long as its provider made it.
---@class CS.Engine.RecyclingList: CS.Engine.RecyclingView
--- Raised with the item's index.
---@field OnSnapFinished Signal_Int32 read-only
--- The point of an item that meets the same point of the viewport, from 0 at the start to 1.
---@field SnapPoint number
--- The rate per second at which a snap closes in.
---@field SnapRate number
--- Whether the list settles on the nearest item after each move.
---@field Snaps boolean
--- The room between two items.
---@field Spacing number
--- The count of a list whose indices run over all integers.
---@field Endless integer static read-only
CS.Engine.RecyclingList = {}

--- Shows `count` items, or indices without end for `Endless`. The provider is called with the index, from 0, of each
--- item that comes into sight, and returns a `NewItem` it filled, or nil to end the list there.
---@param count integer
---@param provider (fun(arg: integer): CS.Engine.RecycledItem)
function CS.Engine.RecyclingList:Initialize(count, provider) end

--- Measures an item again, if it is in sight, and moves those after it.
---@param index integer
function CS.Engine.RecyclingList:ItemSizeChanged(index) end

--- Shows an item `offset` past the padding, or as near there as the ends allow.
---@param index integer
---@param offset? number
function CS.Engine.RecyclingList:MoveToItem(index, offset) end

--- Refreshes the items, with `index` where the first one in sight is now.
---@param index integer
function CS.Engine.RecyclingList:RefreshFrom(index) end

--- Glides to an item, also in a list that does not snap by itself. A drag calls it off.
---@param index integer
function CS.Engine.RecyclingList:SnapTo(index) end
