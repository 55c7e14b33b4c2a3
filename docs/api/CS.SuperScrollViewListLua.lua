---@meta
-- Generated from the bindings; do not edit.

---@class CS.SuperScrollViewListLua: CS.RecyclingAdapter
---@field IsDraging boolean read-only
CS.SuperScrollViewListLua = {}

---@param count integer
function CS.SuperScrollViewListLua:InitLoopView(count) end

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

---@param luaFunction? function
function CS.SuperScrollViewListLua:SetSnapNearestChanged(luaFunction) end

---@param index integer
function CS.SuperScrollViewListLua:SetSnapTargetItemIndex(index) end
