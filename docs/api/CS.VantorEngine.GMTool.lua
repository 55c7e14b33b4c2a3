---@meta
-- Generated from the bindings; do not edit.

--- Slots in which scripts may keep developers' commands. The shell calls none of them.
---@class CS.VantorEngine.GMTool: CS.Engine.Behaviour
--- For a function that grants every hero.
---@field allHero function?
--- For a function that copies the player's id.
---@field copyPlayerId function?
--- For a function that jumps to a mission.
---@field mission function?
--- For a function that opens the developers' command panel.
---@field openGm function?
--- For a function that starts a debugging session.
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
