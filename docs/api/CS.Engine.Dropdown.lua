---@meta
-- Generated from the bindings; do not edit.

--- The dropdown that shows its choice in a plain label.
---@class CS.Engine.Dropdown: CS.Engine.DropdownBase
--- The label that shows the chosen item's text, if any.
---@field Caption CS.Engine.Text?
CS.Engine.Dropdown = {}
