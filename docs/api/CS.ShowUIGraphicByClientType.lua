---@meta
-- Generated from the bindings; do not edit.

--- Lets the scripts show or hide the graphic of its object according to the edition.
---@class CS.ShowUIGraphicByClientType: CS.ClientTypeSwitch
--- The editions handed with the graphic to the script's `ShowAndHideGraphicByClientTypeList`; while it is empty,
--- `clientType` goes to `ShowAndHideGraphicByClientType` instead.
---@field clientTypeList Array<integer>
CS.ShowUIGraphicByClientType = {}
