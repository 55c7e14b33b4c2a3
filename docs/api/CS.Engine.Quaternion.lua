---@meta
-- Generated from the bindings; do not edit.

--- A rotation, handled as a copy: changing one that a member gave changes nothing until it is assigned back. `Euler`
--- converts it to and from angles.
---@class CS.Engine.Quaternion: CS.System.Object
--- The w component.
---@field w number
--- The x component.
---@field x number
--- The y component.
---@field y number
--- The z component.
---@field z number
--- The value that changes nothing: no rotation, or a transform that leaves every point be.
---@field Identity CS.Engine.Quaternion static read-only
---@field [integer] number
---@operator add(CS.Engine.Quaternion): CS.Engine.Quaternion
---@operator div(CS.Engine.Quaternion): CS.Engine.Quaternion
---@operator mul(CS.Engine.Quaternion): CS.Engine.Quaternion
---@operator mul(number): CS.Engine.Quaternion
---@operator sub(CS.Engine.Quaternion): CS.Engine.Quaternion
---@operator unm: CS.Engine.Quaternion
---@overload fun(): CS.Engine.Quaternion
---@overload fun(vectorPart: CS.Engine.Vector3, scalarPart: number): CS.Engine.Quaternion
---@overload fun(x: number, y: number, z: number, w: number): CS.Engine.Quaternion
CS.Engine.Quaternion = {}

--- The component at an index from 0.
---@param index integer
---@return number
function CS.Engine.Quaternion:get_Item(index) end

--- Sets the component at an index from 0.
---@param index integer
---@param value number
function CS.Engine.Quaternion:set_Item(index, value) end

--- The rotation by `angle` radians about `axis`, which has length 1.
---@param axis CS.Engine.Vector3
---@param angle number
---@return CS.Engine.Quaternion
function CS.Engine.Quaternion.CreateFromAxisAngle(axis, angle) end

--- The sum of the products of the components.
---@param quaternion1 CS.Engine.Quaternion
---@param quaternion2 CS.Engine.Quaternion
---@return number
function CS.Engine.Quaternion.Dot(quaternion1, quaternion2) end

--- The rotation that undoes this one.
---@param value CS.Engine.Quaternion
---@return CS.Engine.Quaternion
function CS.Engine.Quaternion.Inverse(value) end

--- The value a fraction `amount` of the way from the first to the second.
---@param quaternion1 CS.Engine.Quaternion
---@param quaternion2 CS.Engine.Quaternion
---@param amount number
---@return CS.Engine.Quaternion
function CS.Engine.Quaternion.Lerp(quaternion1, quaternion2, amount) end

--- The same direction with a length of 1.
---@param value CS.Engine.Quaternion
---@return CS.Engine.Quaternion
function CS.Engine.Quaternion.Normalize(value) end

--- The rotation a fraction `amount` of the way from the first to the second, at an even speed.
---@param quaternion1 CS.Engine.Quaternion
---@param quaternion2 CS.Engine.Quaternion
---@param amount number
---@return CS.Engine.Quaternion
function CS.Engine.Quaternion.Slerp(quaternion1, quaternion2, amount) end
