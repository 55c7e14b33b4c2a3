---@meta
-- Generated from the bindings; do not edit.

--- Delivers the input of each frame to widgets, in order and before any update. It needs no set-up.
---@class CS.Engine.EventSystem: CS.System.Object
--- How far a pressed pointer moves before a drag begins, in pixels of an ordinary screen.
---@field DragThreshold number static
--- The object that gets the keyboard.
---@field Selected CS.Engine.SceneObject? static
CS.Engine.EventSystem = {}

--- Whether a pointer is over a widget. A finger still counts in the frame in which it is lifted.
---@param pointerId? integer
---@return boolean
function CS.Engine.EventSystem.IsPointerOverWidget(pointerId) end

--- The topmost widget at a point of the screen.
---@param screenPoint CS.Engine.Vector2
---@return CS.Engine.WidgetHit
function CS.Engine.EventSystem.Raycast(screenPoint) end

--- Every widget at a point of the screen, the topmost first.
---@param screenPoint CS.Engine.Vector2
---@return List<CS.Engine.WidgetHit>
function CS.Engine.EventSystem.RaycastAll(screenPoint) end
