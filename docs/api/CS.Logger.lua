---@meta
-- Generated from the bindings; do not edit.

--- The front of the log that most of the shell and the scripts use.
---@class CS.Logger: CS.System.Object
--- A note that scripts keep here; the shell does not read it.
---@field DEBUG_BUILD_VER string static
--- A note that scripts keep here; the shell does not read it.
---@field clientVerstion string static
--- A note that scripts keep here; the shell does not read it.
---@field localIP string static
--- A note that scripts keep here; the shell does not read it.
---@field loginUid string static
--- The channel's name once its SDK is ready; the shell does not read it.
---@field platChannel string static
--- A note that scripts keep here; the shell does not read it.
---@field platName string static
--- A note that scripts keep here; the shell does not read it.
---@field sceneName string static
--- The managed memory in use, as "12 mb".
---@field useMemory string static read-only
--- Always 0.
---@field useTime integer static read-only
CS.Logger = {}

--- Writes an error line unless the condition holds.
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

--- Writes an error line; with arguments, the text is a format for them.
---@param msg string
---@param ... any
function CS.Logger.LogError(msg, ...) end

--- Writes an error line from any thread; it appears in the next frame.
---@param msg string
---@param ... any
function CS.Logger.LogErrorToMainThread(msg, ...) end

--- Writes an error line followed by the current call stack.
---@param msg string
function CS.Logger.LogStackTrace(msg) end

--- Writes a plain line from any thread; it appears in the next frame.
---@param msg string
---@param ... any
function CS.Logger.LogToMainThread(msg, ...) end

--- Writes a warning line.
---@param msg string
function CS.Logger.LogWarning(msg) end

--- Has no effect; scripts call it.
function CS.Logger.Watch() end
