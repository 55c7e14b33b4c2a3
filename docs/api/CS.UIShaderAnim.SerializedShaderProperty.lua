---@meta
-- Generated from the bindings; do not edit.

--- Which property of the material a value goes to.
---@class CS.UIShaderAnim.SerializedShaderProperty: CS.System.Object
---@field m_On boolean
---@field m_PropertyDesc string
---@field m_PropertyName string
---@overload fun(): CS.UIShaderAnim.SerializedShaderProperty
CS.UIShaderAnim.SerializedShaderProperty = {}
