---@meta
-- Generated from the bindings; do not edit.

--- The usual places of materials in a camera's order of drawing.
---@class CS.Engine.RenderQueues: CS.System.Object
--- Queues up to this one are drawn before all others, nearest first.
---@field LastOpaque integer static read-only
--- The queue of opaque materials, drawn first.
---@field Opaque integer static read-only
--- The queue of blended materials, drawn after the opaque ones, farthest first.
---@field Transparent integer static read-only
CS.Engine.RenderQueues = {}
