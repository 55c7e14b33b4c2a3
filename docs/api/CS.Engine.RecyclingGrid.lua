---@meta
-- Generated from the bindings; do not edit.

--- A recycling grid of items of one size, with a fixed number of them across its direction.
---@class CS.Engine.RecyclingGrid: CS.Engine.RecyclingView
--- The columns of a grid that scrolls vertically, or the rows of one that scrolls sideways.
---@field FixedCount integer
--- How far one item starts from the next: `ItemSize` plus `Spacing`, at least 1 each way.
---@field ItemPitch CS.Engine.Vector2 read-only
--- The size that every item is given. Items stand `ItemPitch` apart.
---@field ItemSize CS.Engine.Vector2
--- The gap after each item, across and along.
---@field Spacing CS.Engine.Vector2
CS.Engine.RecyclingGrid = {}

--- Shows `count` items. The provider is called for each item that comes into sight with its index, row and column, all
--- from 0, and returns a `NewItem` it filled, or nil to leave the place empty.
---@param count integer
---@param provider (fun(arg1: integer, arg2: integer, arg3: integer): CS.Engine.RecycledItem)
function CS.Engine.RecyclingGrid:Initialize(count, provider) end

--- Shows an item's line first, or as near there as the ends allow.
---@param index integer
function CS.Engine.RecyclingGrid:MoveToItem(index) end
