---@meta
-- Generated from the bindings; do not edit.

--- Gives scripts the moments of a behaviour's life. To hear its creation, add it while inactive.
---@class CS.EngineCommonListener: CS.Engine.Behaviour
--- Called when the component is created.
---@field OnAwakeListener fun()?
--- Called when a canvas group above the object changes.
---@field OnCanvasGroupChangedListener fun()?
--- Called when the component is destroyed.
---@field OnDestroyListener fun()?
--- Called whenever the component stops taking part in updates.
---@field OnDisableListener fun()?
--- Called whenever the component starts to take part in updates.
---@field OnEnableListener fun()?
--- Called in every fixed step.
---@field OnFixedUpdateListener fun()?
--- Called by `OnJointBreak2D` with the joint.
---@field OnJointBreak2DListener fun(obj: any)?
--- Called by `OnJointBreak` with the force that broke the joint.
---@field OnJointBreakListener fun(obj: number)?
--- Called in every late update.
---@field OnLateUpdateListener fun()?
--- Called with the place of a scene among the loaded ones when it has been loaded.
---@field OnLevelWasLoadedListener fun(obj: integer)?
--- Called by `OnReset`.
---@field OnResetListener fun()?
--- Called in every update.
---@field OnUpdateListener fun()?
--- Called by `OnValidate`.
---@field OnValidateListener fun()?
CS.EngineCommonListener = {}

--- Passes a broken joint's force on to `OnJointBreakListener`.
---@param breakForce number
function CS.EngineCommonListener:OnJointBreak(breakForce) end

--- Passes a broken joint on to `OnJointBreak2DListener`.
---@param joint any
function CS.EngineCommonListener:OnJointBreak2D(joint) end

--- Calls `OnResetListener`.
function CS.EngineCommonListener:OnReset() end

--- Calls `OnValidateListener`.
function CS.EngineCommonListener:OnValidate() end
