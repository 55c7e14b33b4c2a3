---@meta
-- Generated from the bindings; do not edit.

--- Slots in which scripts may keep developers' commands. The shell calls none of them.
---@class CS.VantorEngine.GMTool: CS.Engine.Behaviour
---@field allHero function?
---@field copyPlayerId function?
---@field mission function?
---@field openGm function?
---@field startDebug function?
--- The service, made under "Boot" when there is none yet.
---@field Instance CS.VantorEngine.GMTool static read-only
CS.VantorEngine.GMTool = {}

--- Tears the service down and destroys its object; the next `Instance` makes a new one.
function CS.VantorEngine.GMTool:DestroySelf() end

--- The service's tear-down, which only `DestroySelf` calls.
function CS.VantorEngine.GMTool:Dispose() end

--- Does nothing itself: `X.Instance:Startup()` makes the service at a chosen moment.
function CS.VantorEngine.GMTool:Startup() end
