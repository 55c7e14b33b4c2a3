---@meta
-- Generated from the bindings; do not edit.

--- Lets scripts fill and move a recycling list. Its indices count from 0, and the items' from 1.
---@class CS.SuperScrollViewListLua: CS.RecyclingAdapter
--- Whether a pointer is dragging the list now.
---@field IsDraging boolean read-only
CS.SuperScrollViewListLua = {}

--- Starts a list that repeats its rows for ever. One that has started gets them once over.
---@param count integer
function CS.SuperScrollViewListLua:InitLoopView(count) end

--- Sets the count, and goes back to the start.
---@param count integer
function CS.SuperScrollViewListLua:InitView(count) end

--- Shows an item `offset` past the padding, or as near there as the ends allow.
---@param itemIndex integer
---@param offset number
function CS.SuperScrollViewListLua:MovePanelToItemIndex(itemIndex, offset) end

--- Measures an item again, if it is in sight, and moves those after it.
---@param itemIndex integer
function CS.SuperScrollViewListLua:OnItemSizeChanged(itemIndex) end

--- Refreshes the items, with `index` where the first one in sight is now.
---@param index integer
function CS.SuperScrollViewListLua:RefreshAllShownItemWithFirstIndex(index) end

--- Changes the count, and asks afresh for the items in sight; with `resetpos`, from the start.
---@param count integer
---@param resetpos boolean
function CS.SuperScrollViewListLua:SetListItemCount(count, resetpos) end

--- Sets what happens at the ends of the list.
---@param index integer
function CS.SuperScrollViewListLua:SetMovementType(index) end

--- Sets the one function that hears a drag begin, in place of the one before.
---@param action? fun()
function CS.SuperScrollViewListLua:SetOnBeginDragAction(action) end

--- Sets the one function that hears a drag end, in place of the one before.
---@param action? fun()
function CS.SuperScrollViewListLua:SetOnEndDragAction(action) end

--- Sets the function that gets the list's own index of the item on which a snap ends.
---@param luaFunction? function
function CS.SuperScrollViewListLua:SetSnapNearestChanged(luaFunction) end

--- Glides to an item; a drag calls it off.
---@param index integer
function CS.SuperScrollViewListLua:SetSnapTargetItemIndex(index) end
