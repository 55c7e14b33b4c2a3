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
