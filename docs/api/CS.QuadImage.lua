---@meta
-- Generated from the bindings; do not edit.

---@class CS.QuadImage: CS.Engine.Behaviour
---@field m_LayerForHide integer
---@field m_RenderTextureDepth integer
---@field m_RenderTextureHeight integer
---@field m_RenderTextureWidth integer
---@field m_TargetMeshRenderer CS.Engine.MeshRenderer
CS.QuadImage = {}
