---@meta
-- Generated from the bindings; do not edit.

--- One message of the log; `Trace` is empty unless an exception caused it.
---@class CS.Engine.LogEntry: CS.System.Object
--- How grave the message is.
---@field Level CS.Engine.LogLevel read-only
--- The text of the message.
---@field Message string read-only
---@field Trace string read-only
---@overload fun(Level: CS.Engine.LogLevel, Message: string, Trace?: string): CS.Engine.LogEntry
CS.Engine.LogEntry = {}

---@return CS.Engine.LogLevel
---@return string
---@return string
function CS.Engine.LogEntry:Deconstruct() end

---@param other? CS.Engine.LogEntry
---@return boolean
function CS.Engine.LogEntry:Equals(other) end
