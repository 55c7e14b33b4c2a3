---@meta
-- Generated from the bindings; do not edit.

--- Converts between the screen and rectangles. The camera is that of the rectangle's canvas, and nil on an overlay,
--- whose world units are pixels.
---@class CS.Engine.ScreenPoints: CS.System.Object
CS.Engine.ScreenPoints = {}

--- The upright rectangle around this one in the space of another object.
---@param rect CS.Engine.RectTransform
---@param space CS.Engine.Transform
---@return CS.Engine.Rect
function CS.Engine.ScreenPoints.BoundsIn(rect, space) end

--- Whether a screen point lies over the rectangle.
---@param rect CS.Engine.RectTransform
---@param screenPoint CS.Engine.Vector2
---@param camera? CS.Engine.Camera
---@return boolean
function CS.Engine.ScreenPoints.ContainsScreenPoint(rect, screenPoint, camera) end

--- The screen point of a point in the rectangle's own space.
---@param rect CS.Engine.RectTransform
---@param local_ CS.Engine.Vector2
---@param camera? CS.Engine.Camera
---@return CS.Engine.Vector2
function CS.Engine.ScreenPoints.LocalToScreen(rect, local_, camera) end

--- Like `TryScreenToLocal`, with the pivot as the answer where there is none.
---@param rect CS.Engine.RectTransform
---@param screenPoint CS.Engine.Vector2
---@param camera? CS.Engine.Camera
---@return CS.Engine.Vector2
function CS.Engine.ScreenPoints.ScreenToLocal(rect, screenPoint, camera) end

--- Finds the point of the rectangle's plane under a screen point, in the rectangle's own space.
---@param rect CS.Engine.RectTransform
---@param screenPoint CS.Engine.Vector2
---@param camera? CS.Engine.Camera
---@return boolean
---@return CS.Engine.Vector2
function CS.Engine.ScreenPoints.TryScreenToLocal(rect, screenPoint, camera) end
