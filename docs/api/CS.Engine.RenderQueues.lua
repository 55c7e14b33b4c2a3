---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.RenderQueues: CS.System.Object
---@field LastOpaque integer static read-only
---@field Opaque integer static read-only
---@field Transparent integer static read-only
CS.Engine.RenderQueues = {}
