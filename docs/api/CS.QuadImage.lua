---@meta
-- Generated from the bindings; do not edit.

--- Hides its object from cameras, and draws it each frame into a texture that a quad shows. Abstract: every object of
--- it is of a derived type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.QuadImage: CS.Engine.Behaviour
---@field m_LayerForHide integer
--- 1, 2 or 3 for a depth buffer of 16, 24 or 32 bits.
---@field m_RenderTextureDepth integer
---@field m_RenderTextureHeight integer
---@field m_RenderTextureWidth integer
---@field m_TargetMeshRenderer CS.Engine.MeshRenderer?
CS.QuadImage = {}
