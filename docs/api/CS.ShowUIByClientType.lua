---@meta
-- Generated from the bindings; do not edit.

--- Lets the scripts show or hide its object according to the edition.
---@class CS.ShowUIByClientType: CS.ClientTypeListSwitch
CS.ShowUIByClientType = {}
