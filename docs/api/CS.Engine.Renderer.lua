---@meta
-- Generated from the bindings; do not edit.

--- A component that cameras draw: a mesh at its object's place, with one material for each sub-mesh. Abstract: every
--- object of it is of a derived type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.Engine.Renderer: CS.Engine.Behaviour
--- The box around the renderer in the world.
---@field Bounds CS.Engine.Bounds read-only
--- What there is to draw right now, if anything.
---@field CurrentMesh CS.Engine.Mesh? read-only
--- The sub-mesh that the first material draws; each further material draws the next one.
---@field FirstSubMesh integer
--- Whether some camera showed the renderer in the last frame.
---@field IsVisible boolean read-only
--- Places the mesh in the world.
---@field LocalToWorld CS.Engine.Matrix4x4 read-only
--- The first of `Materials`.
---@field Material CS.Engine.Material?
--- Materials beyond the last sub-mesh draw that one again. They are shared, not copied.
---@field Materials Array<CS.Engine.Material>
--- Values that take the place of the materials' for this renderer alone.
---@field Properties CS.Engine.PropertyBlock read-only
--- A place in a camera's picture. Opaque queues come first; after that the sorting order decides, then the queue, then
--- the distance along the view.
---@field SortingOrder integer
CS.Engine.Renderer = {}

--- The sub-mesh that material `material` draws; past the last, the last again.
---@param material integer
---@param mesh CS.Engine.Mesh
---@return integer
function CS.Engine.Renderer:SubMeshOf(material, mesh) end
