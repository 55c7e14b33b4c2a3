---@meta
-- Generated from the bindings; do not edit.

---@class CS.ClientTypeListSwitch: CS.ClientTypeSwitch
---@field ShowClientTypes CS.UIClientType[]
CS.ClientTypeListSwitch = {}
