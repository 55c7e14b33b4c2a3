---@meta
-- Generated from the bindings; do not edit.

--- One message of the log; `Trace` is empty unless an exception caused it.
---@class CS.Engine.LogEntry: CS.System.Object
--- How grave the message is.
---@field Level CS.Engine.LogLevel read-only
--- The text of the message.
---@field Message string read-only
--- Where the exception was raised, as .NET lists its frames.
---@field Trace string read-only
---@overload fun(Level: CS.Engine.LogLevel, Message: string, Trace?: string): CS.Engine.LogEntry
CS.Engine.LogEntry = {}

--- Gives its values as separate results, in the order of its constructor.
---@return CS.Engine.LogLevel
---@return string
---@return string
function CS.Engine.LogEntry:Deconstruct() end

--- Whether `other` is of the same type with equal values.
---@param other? CS.Engine.LogEntry
---@return boolean
function CS.Engine.LogEntry:Equals(other) end
