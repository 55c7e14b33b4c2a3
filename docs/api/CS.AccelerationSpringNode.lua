---@meta
-- Generated from the bindings; do not edit.

---@class CS.AccelerationSpringNode: CS.Engine.Behaviour
---@field m_FrictionSqr number
---@field m_FrictionSqrt number
---@field m_Multiply number
---@field m_Spring number
CS.AccelerationSpringNode = {}
