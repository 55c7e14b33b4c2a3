---@meta
-- Generated from the bindings; do not edit.

--- Cuts its descendants to the upright rectangle around it, at no cost in draw calls.
---@class CS.Engine.RectMask: CS.Engine.Widget
CS.Engine.RectMask = {}

---@param screenPoint CS.Engine.Vector2
---@param camera? CS.Engine.Camera
---@return boolean
function CS.Engine.RectMask:IsRaycastLocationValid(screenPoint, camera) end
