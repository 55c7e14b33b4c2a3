---@meta
-- Generated from the bindings; do not edit.

---@class CS.VantorEngine.GMTool: CS.Engine.Behaviour
---@field allHero function
---@field copyPlayerId function
---@field mission function
---@field openGm function
---@field startDebug function
---@field Instance CS.VantorEngine.GMTool static read-only
CS.VantorEngine.GMTool = {}

function CS.VantorEngine.GMTool:DestroySelf() end

function CS.VantorEngine.GMTool:Dispose() end

function CS.VantorEngine.GMTool:Startup() end
