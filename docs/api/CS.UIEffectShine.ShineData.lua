---@meta
-- Generated from the bindings; do not edit.

--- One light. Its places are in the graphic's units, from the bottom left corner.
---@class CS.UIEffectShine.ShineData: CS.System.Object
---@field m_AutoPlay boolean
---@field m_ColorOverLifetime CS.Engine.Gradient
---@field m_Delay number
---@field m_Direction number
---@field m_EnvelopeAspectRatio CS.FloatField
---@field m_EnvelopeSize CS.FloatField
--- The colours across a band from back to front, or across a ring from the inside out.
---@field m_Gradient CS.Engine.Gradient
---@field m_Interval number
---@field m_LightWidth CS.FloatField
---@field m_Loop boolean
--- The progress of a pass over its seconds; the last key ends it.
---@field m_MoveTweenEase CS.Engine.Curve
---@field m_Name string
--- A point that the light passes through, in fractions of the graphic.
---@field m_Pivot CS.Engine.Vector2
---@field m_Rotation CS.FloatField
---@field m_ShineType CS.UIEffectShine.eShineType
---@field m_Texture CS.Engine.Texture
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

function CS.UIEffectShine.ShineData:Stop() end
