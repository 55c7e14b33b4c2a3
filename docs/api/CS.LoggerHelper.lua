---@meta
-- Generated from the bindings; do not edit.

--- Takes log lines from any thread and writes them on the main thread, once per frame.
---@class CS.LoggerHelper: CS.Engine.Behaviour
---@field Instance CS.LoggerHelper static read-only
CS.LoggerHelper = {}

function CS.LoggerHelper:DestroySelf() end

--- Drops the lines that are still queued.
function CS.LoggerHelper:Dispose() end

---@param type CS.LoggerHelper.LOG_TYPE
---@param msg string
function CS.LoggerHelper:LogToMainThread(type, msg) end

--- Does nothing itself: `X.Instance.Startup()` makes the service at a chosen moment.
function CS.LoggerHelper:Startup() end
