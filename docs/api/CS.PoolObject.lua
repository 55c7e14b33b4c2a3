---@meta
-- Generated from the bindings; do not edit.

--- Marks a copy with the pool that it belongs to.
---@class CS.PoolObject: CS.Engine.Component
--- The real time at which it was last put away inactive.
---@field inPoolTime number
---@field isPooled boolean
---@field poolName string
CS.PoolObject = {}
