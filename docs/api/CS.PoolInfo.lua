---@meta
-- Generated from the bindings; do not edit.

---@class CS.PoolInfo: CS.System.Object
---@field fixedSize boolean
---@field maxSize integer
---@field poolName string
---@field poolSize integer
---@field prefab CS.Engine.SceneObject
---@field waitTime number
---@overload fun(): CS.PoolInfo
CS.PoolInfo = {}
