---@meta
-- Generated from the bindings; do not edit.

--- Cuts its descendants to the upright rectangle around it, at no cost in draw calls.
---@class CS.Engine.RectMask: CS.Engine.Widget
CS.Engine.RectMask = {}

--- Whether a screen point is inside its rectangle, as seen through the camera, or directly for nil on an overlay.
---@param screenPoint CS.Engine.Vector2
---@param camera? CS.Engine.Camera
---@return boolean
function CS.Engine.RectMask:IsRaycastLocationValid(screenPoint, camera) end
