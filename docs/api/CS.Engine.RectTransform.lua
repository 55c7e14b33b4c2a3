---@meta
-- Generated from the bindings; do not edit.

--- A transform with a rectangle that is laid out against its parent's. The anchors are fractions of the parent's
--- rectangle, and the pivot is the fraction of this one at which the object's origin lies.
---@class CS.Engine.RectTransform: CS.Engine.Transform
--- Where the top-right anchor lies in the parent's rectangle, from (0, 0) to (1, 1).
---@field AnchorMax CS.Engine.Vector2
--- Where the bottom-left anchor lies in the parent's rectangle, from (0, 0) to (1, 1).
---@field AnchorMin CS.Engine.Vector2
--- Where the pivot lies, measured from the matching point between the anchors.
---@field AnchoredPosition CS.Engine.Vector2
--- The top-right corner, measured from the upper anchor. Setting it keeps the opposite corner.
---@field OffsetMax CS.Engine.Vector2
--- The bottom-left corner, measured from the lower anchor. Setting it keeps the opposite corner.
---@field OffsetMin CS.Engine.Vector2
--- The point that the rectangle turns and scales about, from (0, 0) at its bottom left to (1, 1) at its top right.
---@field Pivot CS.Engine.Vector2
--- The rectangle in the object's own space.
---@field Rect CS.Engine.Rect read-only
--- The rectangle's actual size. Setting it keeps the anchors and the pivot.
---@field Size CS.Engine.Vector2
--- How much larger the rectangle is than the area between its anchors.
---@field SizeDelta CS.Engine.Vector2
CS.Engine.RectTransform = {}

--- The corners in the object's own space, clockwise from the bottom left.
---@return Array<CS.Engine.Vector3>
function CS.Engine.RectTransform:GetLocalCorners() end

--- The corners in the world, clockwise from the bottom left.
---@return Array<CS.Engine.Vector3>
function CS.Engine.RectTransform:GetWorldCorners() end

--- Makes the rectangle cover its parent's and follow it.
function CS.Engine.RectTransform:Stretch() end

--- Moves the object by an offset in its parent's space.
---@param vector3 CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.RectTransform:AppendLocalPosition(vector3) end

--- Moves the object by an offset in its parent's space.
---@param x number
---@param y number
---@return CS.Engine.Vector3
function CS.Engine.RectTransform:AppendLocalPosition(x, y) end

--- The upright rectangle around this one in the space of another object.
---@param space CS.Engine.Transform
---@return CS.Engine.Rect
function CS.Engine.RectTransform:BoundsIn(space) end

--- Whether a screen point lies over the rectangle.
---@param screenPoint CS.Engine.Vector2
---@param camera? CS.Engine.Camera
---@return boolean
function CS.Engine.RectTransform:ContainsScreenPoint(screenPoint, camera) end

--- The rectangle's four corners in its own space, from the bottom left and clockwise.
---@return Array<CS.Engine.Vector3>
function CS.Engine.RectTransform:GetLocalCornersEx() end

--- The rectangle's four corners in the world, from the bottom left and clockwise.
---@return Array<CS.Engine.Vector3>
function CS.Engine.RectTransform:GetWorldCornersEx() end

--- The screen point of a point in the rectangle's own space.
---@param local_ CS.Engine.Vector2
---@param camera? CS.Engine.Camera
---@return CS.Engine.Vector2
function CS.Engine.RectTransform:LocalToScreen(local_, camera) end

--- The screen point in the rectangle's own space, whether or not it lies inside.
---@param screenPoint CS.Engine.Vector3
---@param camera? CS.Engine.Camera
---@return CS.Engine.Vector2
function CS.Engine.RectTransform:RectangleContainsScreenPoint(screenPoint, camera) end

--- Fits the rectangle to its anchors, with a local scale of 1.
function CS.Engine.RectTransform:Reset() end

--- Like `TryScreenToLocal`, with the pivot as the answer where there is none.
---@param screenPoint CS.Engine.Vector2
---@param camera? CS.Engine.Camera
---@return CS.Engine.Vector2
function CS.Engine.RectTransform:ScreenToLocal(screenPoint, camera) end

--- Sets where the rectangle's pivot is, from its anchors.
---@param x number
---@param y number
---@param z? number
function CS.Engine.RectTransform:SetAnchorPosition(x, y, z) end

--- Sets the position in the parent's space.
---@param x number
---@param y number
---@param z number
function CS.Engine.RectTransform:SetLocalPosition(x, y, z) end

--- Sets the x of the position in the parent's space.
---@param x number
function CS.Engine.RectTransform:SetLocalPositionX(x) end

--- Sets the y of the position in the parent's space.
---@param y number
function CS.Engine.RectTransform:SetLocalPositionY(y) end

--- Sets the world rotation from the parts of a quaternion, as they are.
---@param x number
---@param y number
---@param z number
---@param w? number
function CS.Engine.RectTransform:SetRotation(x, y, z, w) end

--- Finds the point of the rectangle's plane under a screen point, in the rectangle's own space.
---@param screenPoint CS.Engine.Vector2
---@param camera? CS.Engine.Camera
---@return boolean
---@return CS.Engine.Vector2
function CS.Engine.RectTransform:TryScreenToLocal(screenPoint, camera) end
