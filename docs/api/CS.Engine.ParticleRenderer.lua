---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.ParticleRenderer: CS.Engine.Renderer
---@field Mode CS.Engine.ParticleMode
---@field Streams CS.Engine.ParticleInput[]
---@field StretchSeconds number
CS.Engine.ParticleRenderer = {}
