---@meta
-- Generated from the bindings; do not edit.

--- Named pools of copies, which a template declares and scripts take from and give back to.
---@class CS.EasyObjectPool: CS.Engine.Behaviour
---@field poolInfo CS.PoolInfo[]
--- The one that was created last.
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

--- Takes a copy back by moving it out of sight, which leaves it active and under its parent.
---@param go CS.Engine.SceneObject
function CS.EasyObjectPool:ReturnObjectToPoolByMove(go) end
