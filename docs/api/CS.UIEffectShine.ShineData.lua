---@meta
-- Generated from the bindings; do not edit.

--- One light. Its places are in the graphic's units, from the bottom left corner.
---@class CS.UIEffectShine.ShineData: CS.System.Object
--- Whether the light starts by itself.
---@field m_AutoPlay boolean
--- The tint of the light from the start of a pass to its end.
---@field m_ColorOverLifetime CS.Engine.Gradient
--- The seconds before the first pass.
---@field m_Delay number
--- The direction in which the light travels, in degrees.
---@field m_Direction number
--- The width over the height of a ring or picture during a pass.
---@field m_EnvelopeAspectRatio CS.FloatField
--- The width of a ring or picture during a pass, in the graphic's units.
---@field m_EnvelopeSize CS.FloatField
--- The colours across a band from back to front, or across a ring from the inside out.
---@field m_Gradient CS.Engine.Gradient
--- The seconds between passes.
---@field m_Interval number
--- The width of a band or of a ring's rim during a pass, in the graphic's units.
---@field m_LightWidth CS.FloatField
--- Whether passes follow one another for ever, rather than once.
---@field m_Loop boolean
--- The progress of a pass over its seconds; the last key ends it.
---@field m_MoveTweenEase CS.Engine.Curve
--- A name for people; it changes nothing.
---@field m_Name string
--- A point that the light passes through, in fractions of the graphic.
---@field m_Pivot CS.Engine.Vector2
--- How a picture is turned during a pass, in degrees.
---@field m_Rotation CS.FloatField
--- The shape of the light.
---@field m_ShineType CS.UIEffectShine.eShineType
--- The picture of a light that is one.
---@field m_Texture CS.Engine.Texture?
---@overload fun(): CS.UIEffectShine.ShineData
CS.UIEffectShine.ShineData = {}

--- The sine and cosine of the direction of travel.
---@return number
---@return number
function CS.UIEffectShine.ShineData:GetRotationSinCos() end

--- Works out a path that starts just outside the graphic and ends just beyond it.
---@param size CS.Engine.Vector2
function CS.UIEffectShine.ShineData:Init(size) end

--- Takes effect when the path is next worked out.
---@param pivot CS.Engine.Vector2
function CS.UIEffectShine.ShineData:ResetPivot(pivot) end

--- Begins the delay, unless the light is playing already.
function CS.UIEffectShine.ShineData:Start() end

--- Stops the light at once.
function CS.UIEffectShine.ShineData:Stop() end
