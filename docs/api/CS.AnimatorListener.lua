---@meta
-- Generated from the bindings; do not edit.

--- Slots for inverse kinematics and root motion, which arrive only when they are sent.
---@class CS.AnimatorListener: CS.Engine.Behaviour
---@field OnAnimatorIKListener fun(obj: integer)
---@field OnAnimatorMoveListener fun()
CS.AnimatorListener = {}

---@param layerIndex integer
function CS.AnimatorListener:OnAnimatorIK(layerIndex) end

function CS.AnimatorListener:OnAnimatorMove() end
