---@meta
-- Generated from the bindings; do not edit.

--- Takes only the presses inside one rectangle; any other passes through and is reported.
---@class CS.UIClickFilter: CS.Engine.Behaviour
--- Called once a frame while a pointer is held outside the rectangle.
---@field OnClick fun()?
--- The rectangle whose presses this object takes.
---@field TransClickFilter CS.Engine.RectTransform?
--- The camera that shows the rectangle, or nil on an overlay.
---@field UICam CS.Engine.Camera?
CS.UIClickFilter = {}

--- Whether a held pointer is inside the rectangle; one outside is reported in the next update.
---@param screenPoint CS.Engine.Vector2
---@param camera? CS.Engine.Camera
---@return boolean
function CS.UIClickFilter:IsRaycastLocationValid(screenPoint, camera) end

--- Sets the rectangle, and forgets a report that was waiting.
---@param rect? CS.Engine.RectTransform
function CS.UIClickFilter:SetTransClickFilter(rect) end

--- Has `OnClick` called in the next update.
function CS.UIClickFilter:doClick() end
