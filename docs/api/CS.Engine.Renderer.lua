---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Renderer: CS.Engine.Behaviour
---@field Bounds CS.Engine.Bounds read-only
---@field CurrentMesh CS.Engine.Mesh read-only
---@field FirstSubMesh integer
---@field IsVisible boolean read-only
---@field LocalToWorld CS.Engine.Matrix4x4 read-only
---@field Material CS.Engine.Material
---@field Materials CS.Engine.Material[]
---@field Properties CS.Engine.PropertyBlock read-only
---@field SortingOrder integer
CS.Engine.Renderer = {}

---@param material integer
---@param mesh CS.Engine.Mesh
---@return integer
function CS.Engine.Renderer:SubMeshOf(material, mesh) end
