---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Dropdown: CS.Engine.DropdownBase
---@field Caption CS.Engine.Text
CS.Engine.Dropdown = {}
