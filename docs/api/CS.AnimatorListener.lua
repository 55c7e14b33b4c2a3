---@meta
-- Generated from the bindings; do not edit.

--- Slots for inverse kinematics and root motion, which arrive only when they are sent.
---@class CS.AnimatorListener: CS.Engine.Behaviour
--- Called by `OnAnimatorIK` with the layer.
---@field OnAnimatorIKListener fun(obj: integer)?
--- Called by `OnAnimatorMove`.
---@field OnAnimatorMoveListener fun()?
CS.AnimatorListener = {}

--- Passes a layer on to `OnAnimatorIKListener`.
---@param layerIndex integer
function CS.AnimatorListener:OnAnimatorIK(layerIndex) end

--- Calls `OnAnimatorMoveListener`.
function CS.AnimatorListener:OnAnimatorMove() end
