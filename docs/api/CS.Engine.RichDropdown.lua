---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.RichDropdown: CS.Engine.DropdownBase
---@field Caption CS.Engine.RichLabel
CS.Engine.RichDropdown = {}
