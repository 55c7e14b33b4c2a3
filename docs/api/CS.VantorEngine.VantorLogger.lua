---@meta
-- Generated from the bindings; do not edit.

--- Stamps log lines with time and thread. Its first use starts the copy of the log in "vantol.log".
---@class CS.VantorEngine.VantorLogger: CS.System.Object
CS.VantorEngine.VantorLogger = {}

--- Raises an error unless the condition holds.
---@param condition boolean
---@param msg string
---@param ... any
function CS.VantorEngine.VantorLogger.Assert(condition, msg, ...) end

--- Clears nothing, as there is no console, but counts as a use.
function CS.VantorEngine.VantorLogger.ClearConsole() end

--- Writes a stamped line in a colour tag, such as "red" or "#F80".
---@param color string
---@param msg string
---@param ... any
function CS.VantorEngine.VantorLogger.ColorLog(color, msg, ...) end

--- Writes a stamped error line.
---@param msg string
---@param ... any
function CS.VantorEngine.VantorLogger.Error(msg, ...) end

--- Writes the exception's message, and then the exception itself.
---@param e userdata
function CS.VantorEngine.VantorLogger.Exception(e) end

--- Writes a stamped line; with arguments, the text is a format for them.
---@param msg string
---@param ... any
function CS.VantorEngine.VantorLogger.Info(msg, ...) end

--- Writes a stamped line; with arguments, the text is a format for them.
---@param msg string
---@param ... any
function CS.VantorEngine.VantorLogger.Log(msg, ...) end

--- Writes a stamped warning line.
---@param msg string
---@param ... any
function CS.VantorEngine.VantorLogger.Warn(msg, ...) end

--- The line after the local date, time and thread id.
---@param msg string
---@return string
function CS.VantorEngine.VantorLogger.WrapLog(msg) end
