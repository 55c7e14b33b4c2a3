---@meta
-- Generated from the bindings; do not edit.

--- Lets the scripts show or hide the raw image of its object according to the edition.
---@class CS.ShowUIRawImageByClientType: CS.ClientTypeListSwitch
CS.ShowUIRawImageByClientType = {}
