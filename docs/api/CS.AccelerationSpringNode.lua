---@meta
-- Generated from the bindings; do not edit.

--- Lets its transform wobble when the device is moved.
---@class CS.AccelerationSpringNode: CS.Engine.Behaviour
--- The friction that grows with the square of the speed; 4 at start.
---@field m_FrictionSqr number
--- The friction that grows with the square root of the speed; 0.4 at start. All four are read once, when it starts.
---@field m_FrictionSqrt number
--- How many units the object moves for each unit of the spring's offset; 0, which keeps it still, at start.
---@field m_Multiply number
--- How hard the spring pulls back, per unit of offset; 200 at start.
---@field m_Spring number
CS.AccelerationSpringNode = {}
