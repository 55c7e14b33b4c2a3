---@meta
-- Generated from the bindings; do not edit.

--- The dropdown that shows its choice in a rich label, so that options may have sprites and styles.
---@class CS.Engine.RichDropdown: CS.Engine.DropdownBase
--- The rich label that shows the chosen item's text, if any.
---@field Caption CS.Engine.RichLabel?
CS.Engine.RichDropdown = {}
