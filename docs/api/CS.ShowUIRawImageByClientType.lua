---@meta
-- Generated from the bindings; do not edit.

---@class CS.ShowUIRawImageByClientType: CS.ClientTypeListSwitch
CS.ShowUIRawImageByClientType = {}
