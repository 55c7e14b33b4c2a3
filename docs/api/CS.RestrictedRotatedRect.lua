---@meta
-- Generated from the bindings; do not edit.

--- Keeps a rectangle, however it is turned, exactly inside or exactly around an area.
---@class CS.RestrictedRotatedRect: CS.Engine.Behaviour
--- The width over the height that the rectangle keeps while `FixedAspectRatio` is set.
---@field AspectRatio number
--- Whether the rectangle's size or its scale changes to fit.
---@field ControlType CS.RestrictedRotatedRect.eControlType
--- The size of the area while `MatchParentSize` is off.
---@field CustomizedSize CS.Engine.Vector2
--- Whether the rectangle keeps `AspectRatio` as it fits.
---@field FixedAspectRatio boolean
--- Whether the area is the parent's rectangle rather than `CustomizedSize`.
---@field MatchParentSize boolean
--- Whether the rectangle stays inside the area or covers it.
---@field RestrictType CS.RestrictedRotatedRect.eRestrictType
CS.RestrictedRotatedRect = {}

--- Fits the rectangle now.
function CS.RestrictedRotatedRect:Flush() end

--- The smallest rectangle that covers the area.
---@param width number
---@param height number
---@param angle number
---@return CS.Engine.Vector2
function CS.RestrictedRotatedRect.CalcExteriorSize(width, height, angle) end

--- The smallest rectangle of an aspect ratio that covers the area.
---@param width number
---@param height number
---@param angle number
---@param aspectRatio number
---@return CS.Engine.Vector2
function CS.RestrictedRotatedRect.CalcExteriorSizeWithAspectRatio(width, height, angle, aspectRatio) end

--- The rectangle whose corners all touch the area's sides; false, with no size, if none does.
---@param width number
---@param height number
---@param angle number
---@return boolean
---@return CS.Engine.Vector2
function CS.RestrictedRotatedRect.CalcInteriorSize(width, height, angle) end

--- The largest rectangle of an aspect ratio that lies inside the area.
---@param width number
---@param height number
---@param angle number
---@param aspectRatio number
---@return CS.Engine.Vector2
function CS.RestrictedRotatedRect.CalcInteriorSizeWithAspectRatio(width, height, angle, aspectRatio) end
