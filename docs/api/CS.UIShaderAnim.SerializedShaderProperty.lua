---@meta
-- Generated from the bindings; do not edit.

--- Which property of the material a value goes to.
---@class CS.UIShaderAnim.SerializedShaderProperty: CS.System.Object
--- Whether the value is written at all.
---@field m_On boolean
--- A note for people; it changes nothing.
---@field m_PropertyDesc string
--- The name of the property in the shader.
---@field m_PropertyName string
---@overload fun(): CS.UIShaderAnim.SerializedShaderProperty
CS.UIShaderAnim.SerializedShaderProperty = {}
