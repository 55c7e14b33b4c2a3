---@meta
-- Generated from the bindings; do not edit.

--- Lets the scripts show or hide the image of its object according to the edition.
---@class CS.ShowUIImageByClientType: CS.ClientTypeListSwitch
CS.ShowUIImageByClientType = {}
