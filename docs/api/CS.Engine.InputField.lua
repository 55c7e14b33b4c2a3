---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.InputField: CS.Engine.InputFieldBase
---@field Label CS.Engine.Text
CS.Engine.InputField = {}
