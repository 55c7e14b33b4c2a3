---@meta
-- Generated from the bindings; do not edit.

--- Appends options to dropdowns.
---@class CS.UIDropdownHelper: CS.System.Object
CS.UIDropdownHelper = {}

--- Adds the texts at the end of the dropdown's options.
---@param dropdown CS.Engine.Dropdown
---@param options Array<string>|string[]
function CS.UIDropdownHelper.CustomAddOptions1(dropdown, options) end

--- Adds the texts of an array table, in order, at the end of the dropdown's options.
---@param dropdown CS.Engine.Dropdown
---@param table table
function CS.UIDropdownHelper.CustomAddOptions2(dropdown, table) end

--- Adds the texts of an array table, in order, at the end of the rich dropdown's options.
---@param dropdown CS.Engine.RichDropdown
---@param table table
function CS.UIDropdownHelper.CustomAddOptionsTMP2(dropdown, table) end
