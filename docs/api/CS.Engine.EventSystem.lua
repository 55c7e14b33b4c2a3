---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.EventSystem: CS.System.Object
---@field DragThreshold number static
---@field Selected CS.Engine.SceneObject static
CS.Engine.EventSystem = {}

---@param pointerId? integer
---@return boolean
function CS.Engine.EventSystem.IsPointerOverWidget(pointerId) end

---@param screenPoint CS.Engine.Vector2
---@return CS.Engine.WidgetHit
function CS.Engine.EventSystem.Raycast(screenPoint) end

---@param screenPoint CS.Engine.Vector2
---@return CS.Engine.WidgetHit[]
function CS.Engine.EventSystem.RaycastAll(screenPoint) end
