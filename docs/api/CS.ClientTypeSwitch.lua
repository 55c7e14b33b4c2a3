---@meta
-- Generated from the bindings; do not edit.

---@class CS.ClientTypeSwitch: CS.Engine.Behaviour
---@field IsEnable boolean
---@field clientType integer
CS.ClientTypeSwitch = {}
