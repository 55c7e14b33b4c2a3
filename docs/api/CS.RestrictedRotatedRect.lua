---@meta
-- Generated from the bindings; do not edit.

---@class CS.RestrictedRotatedRect: CS.Engine.Behaviour
---@field AspectRatio number
---@field ControlType CS.RestrictedRotatedRect.eControlType
---@field CustomizedSize CS.Engine.Vector2
---@field FixedAspectRatio boolean
---@field MatchParentSize boolean
---@field RestrictType CS.RestrictedRotatedRect.eRestrictType
CS.RestrictedRotatedRect = {}

function CS.RestrictedRotatedRect:Flush() end

---@param width number
---@param height number
---@param angle number
---@return CS.Engine.Vector2
function CS.RestrictedRotatedRect.CalcExteriorSize(width, height, angle) end

---@param width number
---@param height number
---@param angle number
---@param aspectRatio number
---@return CS.Engine.Vector2
function CS.RestrictedRotatedRect.CalcExteriorSizeWithAspectRatio(width, height, angle, aspectRatio) end

---@param width number
---@param height number
---@param angle number
---@return boolean
---@return CS.Engine.Vector2
function CS.RestrictedRotatedRect.CalcInteriorSize(width, height, angle) end

---@param width number
---@param height number
---@param angle number
---@param aspectRatio number
---@return CS.Engine.Vector2
function CS.RestrictedRotatedRect.CalcInteriorSizeWithAspectRatio(width, height, angle, aspectRatio) end
