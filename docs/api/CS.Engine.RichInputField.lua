---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.RichInputField: CS.Engine.InputFieldBase
---@field Label CS.Engine.RichLabel
---@field ReadsTags boolean
CS.Engine.RichInputField = {}
