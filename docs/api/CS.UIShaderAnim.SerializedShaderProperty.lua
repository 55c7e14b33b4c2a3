---@meta
-- Generated from the bindings; do not edit.

---@class CS.UIShaderAnim.SerializedShaderProperty: CS.System.Object
---@field m_On boolean
---@field m_PropertyDesc string
---@field m_PropertyName string
---@overload fun(): CS.UIShaderAnim.SerializedShaderProperty
CS.UIShaderAnim.SerializedShaderProperty = {}
