---@meta
-- Generated from the bindings; do not edit.

--- Gives scripts the moments of a behaviour's life. To hear its creation, add it while inactive.
---@class CS.EngineCommonListener: CS.Engine.Behaviour
---@field OnAwakeListener fun()
---@field OnCanvasGroupChangedListener fun()
---@field OnDestroyListener fun()
---@field OnDisableListener fun()
---@field OnEnableListener fun()
---@field OnFixedUpdateListener fun()
---@field OnJointBreak2DListener fun(obj: any)
---@field OnJointBreakListener fun(obj: number)
---@field OnLateUpdateListener fun()
---@field OnLevelWasLoadedListener fun(obj: integer)
---@field OnResetListener fun()
---@field OnUpdateListener fun()
---@field OnValidateListener fun()
CS.EngineCommonListener = {}

---@param breakForce number
function CS.EngineCommonListener:OnJointBreak(breakForce) end

---@param joint any
function CS.EngineCommonListener:OnJointBreak2D(joint) end

function CS.EngineCommonListener:OnReset() end

function CS.EngineCommonListener:OnValidate() end
