---@meta
-- Generated from the bindings; do not edit.

--- Takes only the presses inside one rectangle; any other passes through and is reported.
---@class CS.UIClickFilter: CS.Engine.Behaviour
--- Called once a frame while a pointer is held outside the rectangle.
---@field OnClick fun()
---@field TransClickFilter CS.Engine.RectTransform
---@field UICam CS.Engine.Camera
CS.UIClickFilter = {}

---@param screenPoint CS.Engine.Vector2
---@param camera? CS.Engine.Camera
---@return boolean
function CS.UIClickFilter:IsRaycastLocationValid(screenPoint, camera) end

---@param rect? CS.Engine.RectTransform
function CS.UIClickFilter:SetTransClickFilter(rect) end

function CS.UIClickFilter:doClick() end
