---@meta
-- Generated from the bindings; do not edit.

--- A recycling grid of items of one size, with a fixed number of them across its direction.
---@class CS.Engine.RecyclingGrid: CS.Engine.RecyclingView
--- The columns of a grid that scrolls vertically, or the rows of one that scrolls sideways.
---@field FixedCount integer
--- The size of an item with the gaps after it.
---@field ItemPitch CS.Engine.Vector2 read-only
---@field ItemSize CS.Engine.Vector2
---@field Spacing CS.Engine.Vector2
CS.Engine.RecyclingGrid = {}

---@param count integer
---@param provider (fun(arg1: integer, arg2: integer, arg3: integer): CS.Engine.RecycledItem)
function CS.Engine.RecyclingGrid:Initialize(count, provider) end

--- Shows an item's line first, or as near there as the ends allow.
---@param index integer
function CS.Engine.RecyclingGrid:MoveToItem(index) end
