---@meta
-- Generated from the bindings; do not edit.

--- One Lua 5.4 state with a catalog's types under `CS`, for use on the thread that made it.
---@class CS.LuaState: CS.System.Object
--- The table of global variables.
---@field Globals table read-only
--- True from `Dispose` on. Its tables, functions and delegates then do nothing.
---@field IsClosed boolean read-only
CS.LuaState = {}

--- Runs a full Lua collection.
function CS.LuaState:CollectGarbage() end

--- Runs a piece of text and returns its results.
---@param code string
---@param chunkName? string
---@return Array<any>
function CS.LuaState:DoString(code, chunkName) end
