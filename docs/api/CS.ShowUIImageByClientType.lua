---@meta
-- Generated from the bindings; do not edit.

---@class CS.ShowUIImageByClientType: CS.ClientTypeListSwitch
CS.ShowUIImageByClientType = {}
