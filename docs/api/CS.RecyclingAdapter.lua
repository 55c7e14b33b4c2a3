---@meta
-- Generated from the bindings; do not edit.

--- Provides the recycling view beside it with items that are Lua objects. Abstract: every object of it is of a derived
--- type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.RecyclingAdapter: CS.Engine.Behaviour
--- Whether the view has been initialised by a first count.
---@field isInit boolean
--- The module of the items' script.
---@field luaItemName string
--- Holds the table that owns the items.
---@field parentLua CS.LuaBridgeBehaviour?
--- The name of the view's item template.
---@field prefabName string
CS.RecyclingAdapter = {}

--- Sets the count, and stays where the view is.
---@param count integer
function CS.RecyclingAdapter:InitViewNoRefresh(count) end

--- Tells every item in sight its row again.
function CS.RecyclingAdapter:RefreshAllShownItem() end
