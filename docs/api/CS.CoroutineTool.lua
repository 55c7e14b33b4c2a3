---@meta
-- Generated from the bindings; do not edit.

---@class CS.CoroutineTool: CS.Engine.Behaviour
---@field Instance CS.CoroutineTool static read-only
CS.CoroutineTool = {}

function CS.CoroutineTool:DestroySelf() end

function CS.CoroutineTool:Dispose() end

function CS.CoroutineTool:Startup() end
