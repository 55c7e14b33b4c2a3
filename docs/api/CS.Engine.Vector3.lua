---@meta
-- Generated from the bindings; do not edit.

--- Three numbers, x, y and z, handled as a copy: changing one that a member gave changes nothing until it is assigned
--- back.
---@class CS.Engine.Vector3: CS.System.Object
--- The x component.
---@field x number
--- The y component.
---@field y number
--- The z component.
---@field z number
--- Every component 1.
---@field One CS.Engine.Vector3 static read-only
--- Length 1 along x.
---@field UnitX CS.Engine.Vector3 static read-only
--- Length 1 along y.
---@field UnitY CS.Engine.Vector3 static read-only
--- Length 1 along z.
---@field UnitZ CS.Engine.Vector3 static read-only
--- Every component 0.
---@field Zero CS.Engine.Vector3 static read-only
---@field [integer] number
---@operator add(CS.Engine.Vector3): CS.Engine.Vector3
---@operator band(CS.Engine.Vector3): CS.Engine.Vector3
---@operator bor(CS.Engine.Vector3): CS.Engine.Vector3
---@operator div(CS.Engine.Vector3): CS.Engine.Vector3
---@operator div(number): CS.Engine.Vector3
---@operator bxor(CS.Engine.Vector3): CS.Engine.Vector3
---@operator mul(CS.Engine.Vector3): CS.Engine.Vector3
---@operator mul(number): CS.Engine.Vector3
---@operator bnot: CS.Engine.Vector3
---@operator sub(CS.Engine.Vector3): CS.Engine.Vector3
---@operator unm: CS.Engine.Vector3
---@overload fun(): CS.Engine.Vector3
---@overload fun(value: CS.Engine.Vector2, z: number): CS.Engine.Vector3
---@overload fun(value: number): CS.Engine.Vector3
---@overload fun(x: number, y: number, z: number): CS.Engine.Vector3
CS.Engine.Vector3 = {}

--- The length.
---@return number
function CS.Engine.Vector3:Length() end

--- The square of the length, which is quicker to find.
---@return number
function CS.Engine.Vector3:LengthSquared() end

--- The component at an index from 0.
---@param index integer
---@return number
function CS.Engine.Vector3:get_Item(index) end

--- Sets the component at an index from 0.
---@param index integer
---@param value number
function CS.Engine.Vector3:set_Item(index, value) end

--- Each component made positive.
---@param value CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Vector3.Abs(value) end

--- Each component kept between those of `min` and `max`.
---@param value1 CS.Engine.Vector3
---@param min CS.Engine.Vector3
---@param max CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Vector3.Clamp(value1, min, max) end

--- The vector at right angles to both, as long as the area of the parallelogram that they span.
---@param vector1 CS.Engine.Vector3
---@param vector2 CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Vector3.Cross(vector1, vector2) end

--- The distance between two points.
---@param value1 CS.Engine.Vector3
---@param value2 CS.Engine.Vector3
---@return number
function CS.Engine.Vector3.Distance(value1, value2) end

--- The square of the distance between two points, which is quicker to find.
---@param value1 CS.Engine.Vector3
---@param value2 CS.Engine.Vector3
---@return number
function CS.Engine.Vector3.DistanceSquared(value1, value2) end

--- The sum of the products of the components.
---@param vector1 CS.Engine.Vector3
---@param vector2 CS.Engine.Vector3
---@return number
function CS.Engine.Vector3.Dot(vector1, vector2) end

--- The value a fraction `amount` of the way from the first to the second.
---@param value1 CS.Engine.Vector3
---@param value2 CS.Engine.Vector3
---@param amount number
---@return CS.Engine.Vector3
function CS.Engine.Vector3.Lerp(value1, value2, amount) end

--- The value a fraction `amount` of the way from the first to the second.
---@param value1 CS.Engine.Vector3
---@param value2 CS.Engine.Vector3
---@param amount CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Vector3.Lerp(value1, value2, amount) end

--- The greater of each pair of components.
---@param value1 CS.Engine.Vector3
---@param value2 CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Vector3.Max(value1, value2) end

--- The lesser of each pair of components.
---@param value1 CS.Engine.Vector3
---@param value2 CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Vector3.Min(value1, value2) end

--- The same direction with a length of 1.
---@param value CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Vector3.Normalize(value) end

--- The direction that bounces off a surface with the given normal, which has length 1.
---@param vector CS.Engine.Vector3
---@param normal CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Vector3.Reflect(vector, normal) end

--- The value transformed by a matrix, or rotated by a quaternion.
---@param position CS.Engine.Vector3
---@param matrix CS.Engine.Matrix4x4
---@return CS.Engine.Vector3
function CS.Engine.Vector3.Transform(position, matrix) end

--- The value transformed by a matrix, or rotated by a quaternion.
---@param value CS.Engine.Vector3
---@param rotation CS.Engine.Quaternion
---@return CS.Engine.Vector3
function CS.Engine.Vector3.Transform(value, rotation) end
