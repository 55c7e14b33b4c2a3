---@meta
-- Generated from the bindings; do not edit.

--- Something that a canvas draws and that pointers can hit. An object has at most one. Abstract: every object of it is
--- of a derived type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.Engine.Graphic: CS.Engine.Widget
--- The canvas that the graphic is drawn on, or nil.
---@field Canvas CS.Engine.Canvas? read-only
--- The colour that the graphic's mesh is built with.
---@field Color CS.Engine.Color
--- What the canvas groups above leave of the graphic's opacity.
---@field InheritedAlpha number read-only
--- Whether the graphic lay wholly outside a mask when its canvas was last drawn.
---@field IsCulled boolean read-only
--- Whether a pointer over the graphic can hit it.
---@field IsRaycastTarget boolean
--- Null for the default material.
---@field Material CS.Engine.Material?
--- The material that the graphic is drawn with, once the modifiers have had their say.
---@field RenderMaterial CS.Engine.Material read-only
--- Multiplies the finished mesh without rebuilding it; controls show their state with it.
---@field Tint CS.Engine.Color
CS.Engine.Graphic = {}

--- Has the mesh rebuilt before it is next drawn. A change of the rectangle, of the canvas's scale, of the modifiers or
--- of a setting stored with `Set` or `SetLook` does that by itself.
function CS.Engine.Graphic:MarkMeshDirty() end

--- Sets the colour from its parts, each from 0 to 1.
---@param r number
---@param g number
---@param b number
---@param a number
function CS.Engine.Graphic:SetTextColor(r, g, b, a) end
