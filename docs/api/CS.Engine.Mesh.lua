---@meta
-- Generated from the bindings; do not edit.

--- Triangles, optionally in several sub-meshes. Changes reach the GPU when the mesh is next drawn, and refilling it
--- every frame allocates nothing once it has grown.
---@class CS.Engine.Mesh: CS.Engine.EngineObject
--- The box around all vertices.
---@field Bounds CS.Engine.Bounds read-only
---@field Colors CS.Engine.Color[]
---@field IndexCount integer read-only
--- Whether the engine shares the object with everybody, so that destroying it does nothing.
---@field IsBuiltIn boolean read-only
--- Setting these decides the number of vertices.
---@field Positions CS.Engine.Vector3[]
--- A mesh that was never divided is one sub-mesh.
---@field SubMeshCount integer read-only
---@field SubMeshes userdata[]
---@field Triangles integer[]
--- The first texture coordinates.
---@field Uvs CS.Engine.Vector2[]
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

---@param a integer
---@param b integer
---@param c integer
function CS.Engine.Mesh:AddTriangle(a, b, c) end

function CS.Engine.Mesh:Clear() end

---@param index integer
---@return userdata
function CS.Engine.Mesh:GetSubMesh(index) end
