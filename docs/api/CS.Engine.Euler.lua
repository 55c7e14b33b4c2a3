---@meta
-- Generated from the bindings; do not edit.

--- Converts between rotations and angles in degrees, applied about Z, then X, then Y.
---@class CS.Engine.Euler: CS.System.Object
CS.Engine.Euler = {}

--- The angles of a rotation, each from 0 up to 360.
---@param rotation CS.Engine.Quaternion
---@return CS.Engine.Vector3
function CS.Engine.Euler.FromRotation(rotation) end

--- The rotation of angles in degrees about the X, Y and Z axes, applied about Z, then X, then Y.
---@param degrees CS.Engine.Vector3
---@return CS.Engine.Quaternion
function CS.Engine.Euler.ToRotation(degrees) end
