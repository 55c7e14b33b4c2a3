---@meta
-- Generated from the bindings; do not edit.

--- Lets the scripts show or hide the graphic of its object according to the edition.
---@class CS.ShowUIGraphicByClientType: CS.ClientTypeSwitch
---@field clientTypeList Array<integer>
CS.ShowUIGraphicByClientType = {}
