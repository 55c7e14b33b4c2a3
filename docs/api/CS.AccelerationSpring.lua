---@meta
-- Generated from the bindings; do not edit.

---@class CS.AccelerationSpring: CS.Engine.Behaviour
---@field TICK_DELTATIME number static read-only
CS.AccelerationSpring = {}

---@param spring number
---@param frictionSqr number
---@param frictionSqrt number
---@param target? CS.Engine.Transform
---@param multiply number
function CS.AccelerationSpring.SetSpring(spring, frictionSqr, frictionSqrt, target, multiply) end

---@param spring number
---@param frictionSqr number
---@param frictionSqrt number
---@param update? (fun(arg: CS.Engine.Vector3): boolean)
function CS.AccelerationSpring.SetSpring(spring, frictionSqr, frictionSqrt, update) end
