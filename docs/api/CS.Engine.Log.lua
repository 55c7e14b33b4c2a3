---@meta
-- Generated from the bindings; do not edit.

--- The engine's log, which any thread may write to.
---@class CS.Engine.Log: CS.System.Object
--- Raised for the entries that the main thread writes.
---@field WrittenOnMainThread LuaEvent_Action_LogEntry static read-only
CS.Engine.Log = {}

--- Writes an error.
---@param message string
function CS.Engine.Log.Error(message) end

--- Writes an exception with its type, message and stack, and its cause if it has one.
---@param error userdata
function CS.Engine.Log.Exception(error) end

--- Writes a plain line.
---@param message string
function CS.Engine.Log.Info(message) end

--- Writes a warning.
---@param message string
function CS.Engine.Log.Warning(message) end
