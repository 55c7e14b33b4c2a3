---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Euler: CS.System.Object
CS.Engine.Euler = {}

---@param rotation CS.Engine.Quaternion
---@return CS.Engine.Vector3
function CS.Engine.Euler.FromRotation(rotation) end

---@param degrees CS.Engine.Vector3
---@return CS.Engine.Quaternion
function CS.Engine.Euler.ToRotation(degrees) end
