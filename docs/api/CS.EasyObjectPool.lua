---@meta
-- Generated from the bindings; do not edit.

--- Named pools of copies, which a template declares and scripts take from and give back to.
---@class CS.EasyObjectPool: CS.Engine.Behaviour
--- The pools that the template declares.
---@field poolInfo Array<CS.PoolInfo>
--- The one that was created last.
---@field instance CS.EasyObjectPool? static
CS.EasyObjectPool = {}

--- A copy from the named pool, or nil, with a warning, when the pool has none left or no such pool exists.
---@param poolName string
---@return CS.Engine.SceneObject?
function CS.EasyObjectPool:GetObjectFromPool(poolName) end

--- A copy from the named pool, put at a place and turn, or nil when there is none.
---@param poolName string
---@param position CS.Engine.Vector3
---@param rotation CS.Engine.Quaternion
---@return CS.Engine.SceneObject?
function CS.EasyObjectPool:GetObjectFromPool(poolName, position, rotation) end

--- Gives a copy back to its pool; an object that came from no pool is warned of.
---@param go CS.Engine.SceneObject
function CS.EasyObjectPool:ReturnObjectToPool(go) end

--- Takes a copy back by moving it out of sight, which leaves it active and under its parent.
---@param go CS.Engine.SceneObject
function CS.EasyObjectPool:ReturnObjectToPoolByMove(go) end
