---@meta
-- Generated from the bindings; do not edit.

--- Animates the material of the graphic on its object, and gives its shader further coordinates.
---@class CS.UIShaderAnim: CS.Engine.Behaviour
--- What the second, third and fourth texture coordinates of the mesh hold.
---@field m_AdditionalUVs Array<CS.UIShaderAnim.eAdditionalUV>
--- The properties that follow curves or a gradient.
---@field m_Anims Array<CS.UIShaderAnim.PropertyAnim>
--- Whether the animations play from the start.
---@field m_AutoPlay boolean
--- A colour that goes to the material in every frame, as `m_Color1Data` says.
---@field m_Color1 CS.Engine.Color
--- Which colour property of the material `m_Color1` goes to.
---@field m_Color1Data CS.UIShaderAnim.SerializedShaderProperty
--- A colour that goes to the material in every frame, as `m_Color2Data` says.
---@field m_Color2 CS.Engine.Color
--- Which colour property of the material `m_Color2` goes to.
---@field m_Color2Data CS.UIShaderAnim.SerializedShaderProperty
--- A colour that goes to the material in every frame, as `m_Color3Data` says.
---@field m_Color3 CS.Engine.Color
--- Which colour property of the material `m_Color3` goes to.
---@field m_Color3Data CS.UIShaderAnim.SerializedShaderProperty
--- A colour that goes to the material in every frame, as `m_Color4Data` says.
---@field m_Color4 CS.Engine.Color
--- Which colour property of the material `m_Color4` goes to.
---@field m_Color4Data CS.UIShaderAnim.SerializedShaderProperty
--- A float that goes to the material in every frame, as `m_Float1Data` says.
---@field m_Float1 number
--- Which float property of the material `m_Float1` goes to.
---@field m_Float1Data CS.UIShaderAnim.SerializedShaderProperty
--- A float that goes to the material in every frame, as `m_Float2Data` says.
---@field m_Float2 number
--- Which float property of the material `m_Float2` goes to.
---@field m_Float2Data CS.UIShaderAnim.SerializedShaderProperty
--- A float that goes to the material in every frame, as `m_Float3Data` says.
---@field m_Float3 number
--- Which float property of the material `m_Float3` goes to.
---@field m_Float3Data CS.UIShaderAnim.SerializedShaderProperty
--- A float that goes to the material in every frame, as `m_Float4Data` says.
---@field m_Float4 number
--- Which float property of the material `m_Float4` goes to.
---@field m_Float4Data CS.UIShaderAnim.SerializedShaderProperty
--- A vector that goes to the material in every frame, as `m_Vector1Data` says.
---@field m_Vector1 CS.Engine.Vector4
--- Which vector property of the material `m_Vector1` goes to.
---@field m_Vector1Data CS.UIShaderAnim.SerializedShaderProperty
--- A vector that goes to the material in every frame, as `m_Vector2Data` says.
---@field m_Vector2 CS.Engine.Vector4
--- Which vector property of the material `m_Vector2` goes to.
---@field m_Vector2Data CS.UIShaderAnim.SerializedShaderProperty
--- A vector that goes to the material in every frame, as `m_Vector3Data` says.
---@field m_Vector3 CS.Engine.Vector4
--- Which vector property of the material `m_Vector3` goes to.
---@field m_Vector3Data CS.UIShaderAnim.SerializedShaderProperty
--- A vector that goes to the material in every frame, as `m_Vector4Data` says.
---@field m_Vector4 CS.Engine.Vector4
--- Which vector property of the material `m_Vector4` goes to.
---@field m_Vector4Data CS.UIShaderAnim.SerializedShaderProperty
CS.UIShaderAnim = {}

--- Holds the animations where they are.
function CS.UIShaderAnim:Pause() end

--- Plays the animations on from where they are.
function CS.UIShaderAnim:Play() end

--- Pauses, and puts every animated property back to its start.
function CS.UIShaderAnim:Stop() end
