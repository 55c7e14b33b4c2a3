---@meta
-- Generated from the bindings; do not edit.

---@class CS.EasyObjectPool: CS.Engine.Behaviour
---@field poolInfo CS.PoolInfo[]
---@field instance CS.EasyObjectPool static
CS.EasyObjectPool = {}

---@param poolName string
---@return CS.Engine.SceneObject
function CS.EasyObjectPool:GetObjectFromPool(poolName) end

---@param poolName string
---@param position CS.Engine.Vector3
---@param rotation CS.Engine.Quaternion
---@return CS.Engine.SceneObject
function CS.EasyObjectPool:GetObjectFromPool(poolName, position, rotation) end

---@param go CS.Engine.SceneObject
function CS.EasyObjectPool:ReturnObjectToPool(go) end

---@param go CS.Engine.SceneObject
function CS.EasyObjectPool:ReturnObjectToPoolByMove(go) end
