---@meta
-- Generated from the bindings; do not edit.

---@class CS.RecyclingAdapter: CS.Engine.Behaviour
---@field isInit boolean
---@field luaItemName string
---@field parentLua CS.LuaBridgeBehaviour
---@field prefabName string
CS.RecyclingAdapter = {}

---@param count integer
function CS.RecyclingAdapter:InitViewNoRefresh(count) end

function CS.RecyclingAdapter:RefreshAllShownItem() end
