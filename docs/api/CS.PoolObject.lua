---@meta
-- Generated from the bindings; do not edit.

--- Marks a copy with the pool that it belongs to.
---@class CS.PoolObject: CS.Engine.Component
--- The real time at which it was last put away inactive.
---@field inPoolTime number
--- Whether the copy is put away in its pool, rather than in use.
---@field isPooled boolean
--- The pool that the copy belongs to.
---@field poolName string
CS.PoolObject = {}
