---@meta
-- Generated from the bindings; do not edit.

--- Shows the mesh of its object as a flat picture on a quad.
---@class CS.ObjectToQuadImage: CS.QuadImage
CS.ObjectToQuadImage = {}

--- The bits of depth buffer for a code of 1, 2 or 3: 16, 24 or 32; 0, for none, for any other code.
---@param code integer
---@return integer
function CS.ObjectToQuadImage.GetRenderTextureDepth(code) end

--- Records a draw of the mesh for each material of the renderer, as a camera would make them.
---@param commands CS.Engine.CommandList
---@param mesh CS.Engine.Mesh
---@param renderer CS.Engine.Renderer
function CS.ObjectToQuadImage.RenderObjectToImage(commands, mesh, renderer) end
