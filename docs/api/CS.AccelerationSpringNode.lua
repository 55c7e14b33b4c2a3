---@meta
-- Generated from the bindings; do not edit.

--- Lets its transform wobble when the device is moved.
---@class CS.AccelerationSpringNode: CS.Engine.Behaviour
---@field m_FrictionSqr number
---@field m_FrictionSqrt number
---@field m_Multiply number
---@field m_Spring number
CS.AccelerationSpringNode = {}
