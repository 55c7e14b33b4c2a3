---@meta
-- Generated from the bindings; do not edit.

--- Draws the particles of the emitter on its object as squares, in one draw for each camera.
---@class CS.Engine.ParticleRenderer: CS.Engine.Renderer
--- How each particle is drawn.
---@field Mode CS.Engine.ParticleMode
--- What each vertex hands its material's shader, in order.
---@field Streams Array<CS.Engine.ParticleInput>
--- When stretched, a particle is longer by the way that it goes in this many seconds.
---@field StretchSeconds number
CS.Engine.ParticleRenderer = {}
