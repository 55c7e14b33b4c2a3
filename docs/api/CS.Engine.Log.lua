---@meta
-- Generated from the bindings; do not edit.

--- The engine's log, which any thread may write to.
---@class CS.Engine.Log: CS.System.Object
--- Raised for the entries that the main thread writes.
---@field WrittenOnMainThread LuaEvent_Action_LogEntry static read-only
CS.Engine.Log = {}

---@param message string
function CS.Engine.Log.Error(message) end

---@param error userdata
function CS.Engine.Log.Exception(error) end

---@param message string
function CS.Engine.Log.Info(message) end

---@param message string
function CS.Engine.Log.Warning(message) end
