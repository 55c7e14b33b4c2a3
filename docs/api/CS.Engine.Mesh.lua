---@meta
-- Generated from the bindings; do not edit.

--- Triangles, optionally in several sub-meshes. Changes reach the GPU when the mesh is next drawn, and refilling it
--- every frame allocates nothing once it has grown.
---@class CS.Engine.Mesh: CS.Engine.EngineObject
--- The box around all vertices.
---@field Bounds CS.Engine.Bounds read-only
--- The colour of each vertex; a copy, which changes the mesh only when it is set.
---@field Colors Array<CS.Engine.Color>
--- The number of indices, three for each triangle.
---@field IndexCount integer read-only
--- Whether the engine shares the object with everybody, so that destroying it does nothing.
---@field IsBuiltIn boolean read-only
--- Setting these decides the number of vertices.
---@field Positions Array<CS.Engine.Vector3>
--- A mesh that was never divided is one sub-mesh.
---@field SubMeshCount integer read-only
--- The ranges of the indices that form each sub-mesh; a copy.
---@field SubMeshes Array<userdata>
--- The indices of the vertices, three for each triangle; a copy, which changes the mesh only when it is set.
---@field Triangles Array<integer>
--- The first texture coordinates.
---@field Uvs Array<CS.Engine.Vector2>
--- The number of vertices.
---@field VertexCount integer read-only
--- A white square from (0, 0) to (1, 1) that shows a whole texture.
---@field UnitSquare CS.Engine.Mesh static read-only
---@overload fun(): CS.Engine.Mesh
CS.Engine.Mesh = {}

--- Appends a rectangle at z = 0 that shows the part `uv` of a texture.
---@param area CS.Engine.Rect
---@param uv CS.Engine.Rect
---@param color CS.Engine.Color
function CS.Engine.Mesh:AddRect(area, uv, color) end

--- Appends a triangle between three vertices, by their indices.
---@param a integer
---@param b integer
---@param c integer
function CS.Engine.Mesh:AddTriangle(a, b, c) end

--- Removes every vertex, triangle and sub-mesh.
function CS.Engine.Mesh:Clear() end

--- The range of the indices of a sub-mesh, from 0.
---@param index integer
---@return userdata
function CS.Engine.Mesh:GetSubMesh(index) end
