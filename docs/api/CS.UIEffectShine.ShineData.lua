---@meta
-- Generated from the bindings; do not edit.

---@class CS.UIEffectShine.ShineData: CS.System.Object
---@field m_AutoPlay boolean
---@field m_ColorOverLifetime CS.Engine.Gradient
---@field m_Delay number
---@field m_Direction number
---@field m_EnvelopeAspectRatio CS.FloatField
---@field m_EnvelopeSize CS.FloatField
---@field m_Gradient CS.Engine.Gradient
---@field m_Interval number
---@field m_LightWidth CS.FloatField
---@field m_Loop boolean
---@field m_MoveTweenEase CS.Engine.Curve
---@field m_Name string
---@field m_Pivot CS.Engine.Vector2
---@field m_Rotation CS.FloatField
---@field m_ShineType CS.UIEffectShine.eShineType
---@field m_Texture CS.Engine.Texture
---@overload fun(): CS.UIEffectShine.ShineData
CS.UIEffectShine.ShineData = {}

---@return number
---@return number
function CS.UIEffectShine.ShineData:GetRotationSinCos() end

---@param size CS.Engine.Vector2
function CS.UIEffectShine.ShineData:Init(size) end

---@param pivot CS.Engine.Vector2
function CS.UIEffectShine.ShineData:ResetPivot(pivot) end

function CS.UIEffectShine.ShineData:Start() end

function CS.UIEffectShine.ShineData:Stop() end
