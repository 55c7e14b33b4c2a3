---@meta
-- Generated from the bindings; do not edit.

--- How a template's author declares one pool of an `EasyObjectPool`.
---@class CS.PoolInfo: CS.System.Object
--- Whether the pool refuses to make more copies than `poolSize`.
---@field fixedSize boolean
--- How many idle copies are kept for good; with 0 or less, all are.
---@field maxSize integer
--- The name by which the pool is asked for copies.
---@field poolName string
--- How many copies are made at the start.
---@field poolSize integer
--- What the pool makes copies of.
---@field prefab CS.Engine.SceneObject?
--- The real seconds that a surplus copy may be idle.
---@field waitTime number
---@overload fun(): CS.PoolInfo
CS.PoolInfo = {}
