---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.StencilMask: CS.Engine.Widget
---@field ShowsGraphic boolean
CS.Engine.StencilMask = {}

---@param screenPoint CS.Engine.Vector2
---@param camera? CS.Engine.Camera
---@return boolean
function CS.Engine.StencilMask:IsRaycastLocationValid(screenPoint, camera) end
