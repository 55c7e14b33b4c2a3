---@meta
-- Generated from the bindings; do not edit.

--- Draws a mesh that somebody else owns.
---@class CS.Engine.MeshRenderer: CS.Engine.Renderer
---@field Mesh CS.Engine.Mesh?
CS.Engine.MeshRenderer = {}
