---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.MeshRenderer: CS.Engine.Renderer
---@field Mesh CS.Engine.Mesh
CS.Engine.MeshRenderer = {}
