---@meta
-- Generated from the bindings; do not edit.

---@class CS.ShowUIGraphicByClientType: CS.ClientTypeSwitch
---@field clientTypeList integer[]
CS.ShowUIGraphicByClientType = {}
