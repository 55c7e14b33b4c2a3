---@meta
-- Generated from the bindings; do not edit.

--- Shows its descendants only where the graphic of its own object is more opaque than not.
---@class CS.Engine.StencilMask: CS.Engine.Widget
--- Whether the graphic that gives the shape is seen itself.
---@field ShowsGraphic boolean
CS.Engine.StencilMask = {}

--- Whether a screen point is inside its rectangle, as seen through the camera, or directly for nil on an overlay.
---@param screenPoint CS.Engine.Vector2
---@param camera? CS.Engine.Camera
---@return boolean
function CS.Engine.StencilMask:IsRaycastLocationValid(screenPoint, camera) end
