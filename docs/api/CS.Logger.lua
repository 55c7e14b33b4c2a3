---@meta
-- Generated from the bindings; do not edit.

--- The front of the log that most of the shell and the scripts use.
---@class CS.Logger: CS.System.Object
---@field DEBUG_BUILD_VER string static
---@field clientVerstion string static
---@field localIP string static
---@field loginUid string static
---@field platChannel string static
---@field platName string static
---@field sceneName string static
---@field useMemory string static read-only
---@field useTime integer static read-only
CS.Logger = {}

---@param condition boolean
---@param msg string
---@param ... any
function CS.Logger.Assert(condition, msg, ...) end

--- Has no effect; scripts call it.
function CS.Logger.CheckReportError() end

--- Writes a plain line as it is, without a time stamp.
---@param msg string
function CS.Logger.Log(msg) end

--- Writes a plain line after the local date and time.
---@param msg string
---@param ... any
function CS.Logger.Log(msg, ...) end

---@param msg string
---@param ... any
function CS.Logger.LogError(msg, ...) end

---@param msg string
---@param ... any
function CS.Logger.LogErrorToMainThread(msg, ...) end

---@param msg string
function CS.Logger.LogStackTrace(msg) end

---@param msg string
---@param ... any
function CS.Logger.LogToMainThread(msg, ...) end

---@param msg string
function CS.Logger.LogWarning(msg) end

--- Has no effect; scripts call it.
function CS.Logger.Watch() end
