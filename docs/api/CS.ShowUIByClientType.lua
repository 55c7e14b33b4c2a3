---@meta
-- Generated from the bindings; do not edit.

---@class CS.ShowUIByClientType: CS.ClientTypeListSwitch
CS.ShowUIByClientType = {}
