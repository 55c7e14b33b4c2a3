---@meta
-- Generated from the bindings; do not edit.

--- Lets scripts fill and move a recycling grid. Its indices count from 0, and the items' from 1.
---@class CS.SuperScrollViewGridLua: CS.RecyclingAdapter
CS.SuperScrollViewGridLua = {}

--- Sets a count other than 0, goes back to the start, and lets a full grid scroll.
---@param count integer
function CS.SuperScrollViewGridLua:InitView(count) end

--- Shows the line of the item at `itemIndex`, from 0, first, or as near as the ends allow.
---@param itemIndex integer
function CS.SuperScrollViewGridLua:MovePanelToItemByIndex(itemIndex) end
