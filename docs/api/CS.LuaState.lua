---@meta
-- Generated from the bindings; do not edit.

---@class CS.LuaState: CS.System.Object
---@field Globals table read-only
---@field IsClosed boolean read-only
CS.LuaState = {}

function CS.LuaState:CollectGarbage() end

---@param code string
---@param chunkName? string
---@return any[]
function CS.LuaState:DoString(code, chunkName) end
