---@meta
-- Generated from the bindings; do not edit.

---@class CS.ObjectToQuadImage: CS.QuadImage
CS.ObjectToQuadImage = {}

---@param code integer
---@return integer
function CS.ObjectToQuadImage.GetRenderTextureDepth(code) end

---@param commands CS.Engine.CommandList
---@param mesh CS.Engine.Mesh
---@param renderer CS.Engine.Renderer
function CS.ObjectToQuadImage.RenderObjectToImage(commands, mesh, renderer) end
