---@meta
-- Generated from the bindings; do not edit.

--- Appends options to dropdowns.
---@class CS.UIDropdownHelper: CS.System.Object
CS.UIDropdownHelper = {}

---@param dropdown CS.Engine.Dropdown
---@param options Array<string>|string[]
function CS.UIDropdownHelper.CustomAddOptions1(dropdown, options) end

---@param dropdown CS.Engine.Dropdown
---@param table table
function CS.UIDropdownHelper.CustomAddOptions2(dropdown, table) end

---@param dropdown CS.Engine.RichDropdown
---@param table table
function CS.UIDropdownHelper.CustomAddOptionsTMP2(dropdown, table) end
