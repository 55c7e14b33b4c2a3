---@meta
-- Generated from the bindings; do not edit.

--- The input field whose tags take effect while it is not being edited.
---@class CS.Engine.RichInputField: CS.Engine.InputFieldBase
--- The rich label that shows what has been typed, if any.
---@field Label CS.Engine.RichLabel?
--- Whether the label shows the text's tags as formatting while it is not edited; true at start.
---@field ReadsTags boolean
CS.Engine.RichInputField = {}
