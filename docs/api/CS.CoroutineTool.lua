---@meta
-- Generated from the bindings; do not edit.

--- Runs the routines of code that has no component of its own.
---@class CS.CoroutineTool: CS.Engine.Behaviour
---@field Instance CS.CoroutineTool static read-only
CS.CoroutineTool = {}

function CS.CoroutineTool:DestroySelf() end

--- The service's tear-down, which only `DestroySelf` calls.
function CS.CoroutineTool:Dispose() end

--- Does nothing itself: `X.Instance.Startup()` makes the service at a chosen moment.
function CS.CoroutineTool:Startup() end
