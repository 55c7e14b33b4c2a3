---@meta
-- Generated from the bindings; do not edit.

--- Drives every spring from the accelerometer, in fixed steps.
---@class CS.AccelerationSpring: CS.Engine.Behaviour
--- The fixed step in seconds by which every spring advances, however long the frame.
---@field TICK_DELTATIME number static read-only
CS.AccelerationSpring = {}

--- Lets a transform wobble about where it is now, until it is destroyed.
---@param spring number
---@param frictionSqr number
---@param frictionSqrt number
---@param target? CS.Engine.Transform
---@param multiply number
function CS.AccelerationSpring.SetSpring(spring, frictionSqr, frictionSqrt, target, multiply) end

--- Hands a spring's offset to a callback in every frame, until that returns false or fails.
---@param spring number
---@param frictionSqr number
---@param frictionSqrt number
---@param update? (fun(arg: CS.Engine.Vector3): boolean)
function CS.AccelerationSpring.SetSpring(spring, frictionSqr, frictionSqrt, update) end
