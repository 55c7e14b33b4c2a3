---@meta
-- Generated from the bindings; do not edit.

--- Draws a mesh that somebody else owns.
---@class CS.Engine.MeshRenderer: CS.Engine.Renderer
--- The mesh that it draws, or nil to draw nothing.
---@field Mesh CS.Engine.Mesh?
CS.Engine.MeshRenderer = {}
