---@meta
-- Generated from the bindings; do not edit.

--- Runs the routines of code that has no component of its own.
---@class CS.CoroutineTool: CS.Engine.Behaviour
--- The service, made under "Boot" when there is none yet.
---@field Instance CS.CoroutineTool static read-only
CS.CoroutineTool = {}

--- Tears the service down and destroys its object; the next `Instance` makes a new one.
function CS.CoroutineTool:DestroySelf() end

--- The service's tear-down, which only `DestroySelf` calls.
function CS.CoroutineTool:Dispose() end

--- Does nothing itself: `X.Instance:Startup()` makes the service at a chosen moment.
function CS.CoroutineTool:Startup() end
