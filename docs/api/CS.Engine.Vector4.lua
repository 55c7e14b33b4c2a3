---@meta
-- Generated from the bindings; do not edit.

--- Four numbers, x, y, z and w, handled as a copy: changing one that a member gave changes nothing until it is assigned
--- back.
---@class CS.Engine.Vector4: CS.System.Object
--- The w component.
---@field w number
--- The x component.
---@field x number
--- The y component.
---@field y number
--- The z component.
---@field z number
--- Every component 1.
---@field One CS.Engine.Vector4 static read-only
--- Every component 0.
---@field Zero CS.Engine.Vector4 static read-only
---@field [integer] number
---@operator add(CS.Engine.Vector4): CS.Engine.Vector4
---@operator band(CS.Engine.Vector4): CS.Engine.Vector4
---@operator bor(CS.Engine.Vector4): CS.Engine.Vector4
---@operator div(CS.Engine.Vector4): CS.Engine.Vector4
---@operator div(number): CS.Engine.Vector4
---@operator bxor(CS.Engine.Vector4): CS.Engine.Vector4
---@operator mul(CS.Engine.Vector4): CS.Engine.Vector4
---@operator mul(number): CS.Engine.Vector4
---@operator bnot: CS.Engine.Vector4
---@operator sub(CS.Engine.Vector4): CS.Engine.Vector4
---@operator unm: CS.Engine.Vector4
---@overload fun(): CS.Engine.Vector4
---@overload fun(value: CS.Engine.Vector2, z: number, w: number): CS.Engine.Vector4
---@overload fun(value: CS.Engine.Vector3, w: number): CS.Engine.Vector4
---@overload fun(value: number): CS.Engine.Vector4
---@overload fun(x: number, y: number, z: number, w: number): CS.Engine.Vector4
CS.Engine.Vector4 = {}

--- The length.
---@return number
function CS.Engine.Vector4:Length() end

--- The square of the length, which is quicker to find.
---@return number
function CS.Engine.Vector4:LengthSquared() end

--- The component at an index from 0.
---@param index integer
---@return number
function CS.Engine.Vector4:get_Item(index) end

--- Sets the component at an index from 0.
---@param index integer
---@param value number
function CS.Engine.Vector4:set_Item(index, value) end

--- Each component made positive.
---@param value CS.Engine.Vector4
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Abs(value) end

--- Each component kept between those of `min` and `max`.
---@param value1 CS.Engine.Vector4
---@param min CS.Engine.Vector4
---@param max CS.Engine.Vector4
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Clamp(value1, min, max) end

--- The distance between two points.
---@param value1 CS.Engine.Vector4
---@param value2 CS.Engine.Vector4
---@return number
function CS.Engine.Vector4.Distance(value1, value2) end

--- The sum of the products of the components.
---@param vector1 CS.Engine.Vector4
---@param vector2 CS.Engine.Vector4
---@return number
function CS.Engine.Vector4.Dot(vector1, vector2) end

--- The value a fraction `amount` of the way from the first to the second.
---@param value1 CS.Engine.Vector4
---@param value2 CS.Engine.Vector4
---@param amount number
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Lerp(value1, value2, amount) end

--- The value a fraction `amount` of the way from the first to the second.
---@param value1 CS.Engine.Vector4
---@param value2 CS.Engine.Vector4
---@param amount CS.Engine.Vector4
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Lerp(value1, value2, amount) end

--- The greater of each pair of components.
---@param value1 CS.Engine.Vector4
---@param value2 CS.Engine.Vector4
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Max(value1, value2) end

--- The lesser of each pair of components.
---@param value1 CS.Engine.Vector4
---@param value2 CS.Engine.Vector4
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Min(value1, value2) end

--- The same direction with a length of 1.
---@param vector CS.Engine.Vector4
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Normalize(vector) end

--- The value transformed by a matrix, or rotated by a quaternion.
---@param position CS.Engine.Vector2
---@param matrix CS.Engine.Matrix4x4
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Transform(position, matrix) end

--- The value transformed by a matrix, or rotated by a quaternion.
---@param value CS.Engine.Vector2
---@param rotation CS.Engine.Quaternion
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Transform(value, rotation) end

--- The value transformed by a matrix, or rotated by a quaternion.
---@param position CS.Engine.Vector3
---@param matrix CS.Engine.Matrix4x4
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Transform(position, matrix) end

--- The value transformed by a matrix, or rotated by a quaternion.
---@param value CS.Engine.Vector3
---@param rotation CS.Engine.Quaternion
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Transform(value, rotation) end

--- The value transformed by a matrix, or rotated by a quaternion.
---@param vector CS.Engine.Vector4
---@param matrix CS.Engine.Matrix4x4
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Transform(vector, matrix) end

--- The value transformed by a matrix, or rotated by a quaternion.
---@param value CS.Engine.Vector4
---@param rotation CS.Engine.Quaternion
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Transform(value, rotation) end
