---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.RectMask: CS.Engine.Widget
CS.Engine.RectMask = {}

---@param screenPoint CS.Engine.Vector2
---@param camera? CS.Engine.Camera
---@return boolean
function CS.Engine.RectMask:IsRaycastLocationValid(screenPoint, camera) end
