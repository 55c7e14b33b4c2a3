---@meta
-- Generated from the bindings; do not edit.

--- Lets a bone of its object's skeleton wobble, and tells when the shaking is violent and over.
---@class CS.AccelerationSpringSpineBone: CS.Engine.Behaviour
---@field OnQuiet CS.Engine.Signal read-only
---@field OnViolentShake CS.Engine.Signal read-only
--- Raised again and again while the violent shaking goes on.
---@field OnViolentShakeKeep CS.Engine.Signal read-only
---@field m_BoneName string
---@field m_FrictionSqr number
---@field m_FrictionSqrt number
---@field m_Multiply number
---@field m_SilenceShakeDuration number
---@field m_SilenceShakeTrigger number
---@field m_Spring number
---@field m_ViolentShakeDurationTrigger number
---@field m_ViolentShakeInterval number
---@field m_ViolentShakeTrigger number
CS.AccelerationSpringSpineBone = {}
