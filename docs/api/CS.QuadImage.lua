---@meta
-- Generated from the bindings; do not edit.

--- Hides its object from cameras, and draws it each frame into a texture that a quad shows. Abstract: every object of
--- it is of a derived type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.QuadImage: CS.Engine.Behaviour
--- The layer, seen by no camera, that the object is moved to, so that only the quad shows it; 30 at start.
---@field m_LayerForHide integer
--- 1, 2 or 3 for a depth buffer of 16, 24 or 32 bits.
---@field m_RenderTextureDepth integer
--- The height of the picture in pixels; 1024 at start. Read whenever it is enabled.
---@field m_RenderTextureHeight integer
--- The width of the picture in pixels; 1024 at start. Read whenever it is enabled.
---@field m_RenderTextureWidth integer
--- The quad that shows the picture; it needs a material, whose main texture becomes the picture.
---@field m_TargetMeshRenderer CS.Engine.MeshRenderer?
CS.QuadImage = {}
