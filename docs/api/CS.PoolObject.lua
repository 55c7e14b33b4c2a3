---@meta
-- Generated from the bindings; do not edit.

---@class CS.PoolObject: CS.Engine.Component
---@field inPoolTime number
---@field isPooled boolean
---@field poolName string
CS.PoolObject = {}
