---@meta
-- Generated from the bindings; do not edit.

--- The input field that always shows its text exactly as it was typed.
---@class CS.Engine.InputField: CS.Engine.InputFieldBase
--- The label that shows what has been typed, if any.
---@field Label CS.Engine.Text?
CS.Engine.InputField = {}
