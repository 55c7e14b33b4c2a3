---@meta
-- Generated from the bindings; do not edit.

--- The input field whose tags take effect while it is not being edited.
---@class CS.Engine.RichInputField: CS.Engine.InputFieldBase
---@field Label CS.Engine.RichLabel?
---@field ReadsTags boolean
CS.Engine.RichInputField = {}
