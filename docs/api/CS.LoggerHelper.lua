---@meta
-- Generated from the bindings; do not edit.

--- Takes log lines from any thread and writes them on the main thread, once per frame.
---@class CS.LoggerHelper: CS.Engine.Behaviour
--- The service, made under "Boot" when there is none yet.
---@field Instance CS.LoggerHelper static read-only
CS.LoggerHelper = {}

--- Tears the service down and destroys its object; the next `Instance` makes a new one.
function CS.LoggerHelper:DestroySelf() end

--- Drops the lines that are still queued.
function CS.LoggerHelper:Dispose() end

--- Queues a line, from any thread, for the log in the next frame.
---@param type CS.LoggerHelper.LOG_TYPE
---@param msg string
function CS.LoggerHelper:LogToMainThread(type, msg) end

--- Does nothing itself: `X.Instance:Startup()` makes the service at a chosen moment.
function CS.LoggerHelper:Startup() end
