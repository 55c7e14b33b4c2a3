---@meta
-- Generated from the bindings; do not edit.

---@class CS.LoggerHelper: CS.Engine.Behaviour
---@field Instance CS.LoggerHelper static read-only
CS.LoggerHelper = {}

function CS.LoggerHelper:DestroySelf() end

function CS.LoggerHelper:Dispose() end

---@param type CS.LoggerHelper.LOG_TYPE
---@param msg string
function CS.LoggerHelper:LogToMainThread(type, msg) end

function CS.LoggerHelper:Startup() end
