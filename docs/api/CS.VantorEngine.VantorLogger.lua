---@meta
-- Generated from the bindings; do not edit.

--- Stamps log lines with time and thread. Its first use starts the copy of the log in "vantol.log".
---@class CS.VantorEngine.VantorLogger: CS.System.Object
CS.VantorEngine.VantorLogger = {}

---@param condition boolean
---@param msg string
---@param ... any
function CS.VantorEngine.VantorLogger.Assert(condition, msg, ...) end

--- Clears nothing, as there is no console, but counts as a use.
function CS.VantorEngine.VantorLogger.ClearConsole() end

---@param color string
---@param msg string
---@param ... any
function CS.VantorEngine.VantorLogger.ColorLog(color, msg, ...) end

---@param msg string
---@param ... any
function CS.VantorEngine.VantorLogger.Error(msg, ...) end

---@param e userdata
function CS.VantorEngine.VantorLogger.Exception(e) end

---@param msg string
---@param ... any
function CS.VantorEngine.VantorLogger.Info(msg, ...) end

---@param msg string
---@param ... any
function CS.VantorEngine.VantorLogger.Log(msg, ...) end

---@param msg string
---@param ... any
function CS.VantorEngine.VantorLogger.Warn(msg, ...) end

---@param msg string
---@return string
function CS.VantorEngine.VantorLogger.WrapLog(msg) end
