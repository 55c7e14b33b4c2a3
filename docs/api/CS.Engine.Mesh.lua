---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Mesh: CS.Engine.EngineObject
---@field Bounds CS.Engine.Bounds read-only
---@field Colors CS.Engine.Color[]
---@field IndexCount integer read-only
---@field IsBuiltIn boolean read-only
---@field Positions CS.Engine.Vector3[]
---@field SubMeshCount integer read-only
---@field SubMeshes userdata[]
---@field Triangles integer[]
---@field Uvs CS.Engine.Vector2[]
---@field VertexCount integer read-only
---@field UnitSquare CS.Engine.Mesh static read-only
---@overload fun(): CS.Engine.Mesh
CS.Engine.Mesh = {}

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
