---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Graphic: CS.Engine.Widget
---@field Canvas CS.Engine.Canvas read-only
---@field Color CS.Engine.Color
---@field InheritedAlpha number read-only
---@field IsCulled boolean read-only
---@field IsRaycastTarget boolean
---@field Material CS.Engine.Material
---@field RenderMaterial CS.Engine.Material read-only
---@field Tint CS.Engine.Color
CS.Engine.Graphic = {}

function CS.Engine.Graphic:MarkMeshDirty() end
