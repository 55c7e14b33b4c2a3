---@meta
-- Generated from the bindings; do not edit.

--- Animates the material of the graphic on its object, and gives its shader further coordinates.
---@class CS.UIShaderAnim: CS.Engine.Behaviour
--- What the second, third and fourth texture coordinates of the mesh hold.
---@field m_AdditionalUVs CS.UIShaderAnim.eAdditionalUV[]
---@field m_Anims CS.UIShaderAnim.PropertyAnim[]
---@field m_AutoPlay boolean
---@field m_Color1 CS.Engine.Color
---@field m_Color1Data CS.UIShaderAnim.SerializedShaderProperty
---@field m_Color2 CS.Engine.Color
---@field m_Color2Data CS.UIShaderAnim.SerializedShaderProperty
---@field m_Color3 CS.Engine.Color
---@field m_Color3Data CS.UIShaderAnim.SerializedShaderProperty
---@field m_Color4 CS.Engine.Color
---@field m_Color4Data CS.UIShaderAnim.SerializedShaderProperty
---@field m_Float1 number
---@field m_Float1Data CS.UIShaderAnim.SerializedShaderProperty
---@field m_Float2 number
---@field m_Float2Data CS.UIShaderAnim.SerializedShaderProperty
---@field m_Float3 number
---@field m_Float3Data CS.UIShaderAnim.SerializedShaderProperty
---@field m_Float4 number
---@field m_Float4Data CS.UIShaderAnim.SerializedShaderProperty
---@field m_Vector1 CS.Engine.Vector4
---@field m_Vector1Data CS.UIShaderAnim.SerializedShaderProperty
---@field m_Vector2 CS.Engine.Vector4
---@field m_Vector2Data CS.UIShaderAnim.SerializedShaderProperty
---@field m_Vector3 CS.Engine.Vector4
---@field m_Vector3Data CS.UIShaderAnim.SerializedShaderProperty
---@field m_Vector4 CS.Engine.Vector4
---@field m_Vector4Data CS.UIShaderAnim.SerializedShaderProperty
CS.UIShaderAnim = {}

function CS.UIShaderAnim:Pause() end

function CS.UIShaderAnim:Play() end

--- Pauses, and puts every animated property back to its start.
function CS.UIShaderAnim:Stop() end
