---@meta
-- Generated from the bindings; do not edit.

--- The base of the switches that name their editions by `UIClientType`.
---@class CS.ClientTypeListSwitch: CS.ClientTypeSwitch
---@field ShowClientTypes CS.UIClientType[]
CS.ClientTypeListSwitch = {}
