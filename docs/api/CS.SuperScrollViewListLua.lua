---@meta
-- Generated from the bindings; do not edit.

--- Lets scripts fill and move a recycling list. Its indices count from 0, and the items' from 1.
---@class CS.SuperScrollViewListLua: CS.RecyclingAdapter
---@field IsDraging boolean read-only
CS.SuperScrollViewListLua = {}

--- Starts a list that repeats its rows for ever. One that has started gets them once over.
---@param count integer
function CS.SuperScrollViewListLua:InitLoopView(count) end

--- Sets the count, and goes back to the start.
---@param count integer
function CS.SuperScrollViewListLua:InitView(count) end

---@param itemIndex integer
---@param offset number
function CS.SuperScrollViewListLua:MovePanelToItemIndex(itemIndex, offset) end

---@param itemIndex integer
function CS.SuperScrollViewListLua:OnItemSizeChanged(itemIndex) end

---@param index integer
function CS.SuperScrollViewListLua:RefreshAllShownItemWithFirstIndex(index) end

---@param count integer
---@param resetpos boolean
function CS.SuperScrollViewListLua:SetListItemCount(count, resetpos) end

---@param index integer
function CS.SuperScrollViewListLua:SetMovementType(index) end

---@param action? fun()
function CS.SuperScrollViewListLua:SetOnBeginDragAction(action) end

---@param action? fun()
function CS.SuperScrollViewListLua:SetOnEndDragAction(action) end

--- Sets the function that gets the list's own index of the item on which a snap ends.
---@param luaFunction? function
function CS.SuperScrollViewListLua:SetSnapNearestChanged(luaFunction) end

---@param index integer
function CS.SuperScrollViewListLua:SetSnapTargetItemIndex(index) end
