---@meta
-- Generated from the bindings; do not edit.

---@class CS.SuperScrollViewGridLua: CS.RecyclingAdapter
CS.SuperScrollViewGridLua = {}

---@param count integer
function CS.SuperScrollViewGridLua:InitView(count) end

---@param itemIndex integer
function CS.SuperScrollViewGridLua:MovePanelToItemByIndex(itemIndex) end
