---@meta
-- Generated from the bindings; do not edit.

--- Two numbers, x and y, handled as a copy: changing one that a member gave changes nothing until it is assigned back.
---@class CS.Engine.Vector2: CS.System.Object
--- The x component.
---@field x number
--- The y component.
---@field y number
--- Every component 1.
---@field One CS.Engine.Vector2 static read-only
--- Length 1 along x.
---@field UnitX CS.Engine.Vector2 static read-only
--- Length 1 along y.
---@field UnitY CS.Engine.Vector2 static read-only
--- Every component 0.
---@field Zero CS.Engine.Vector2 static read-only
---@field [integer] number
---@operator add(CS.Engine.Vector2): CS.Engine.Vector2
---@operator band(CS.Engine.Vector2): CS.Engine.Vector2
---@operator bor(CS.Engine.Vector2): CS.Engine.Vector2
---@operator div(CS.Engine.Vector2): CS.Engine.Vector2
---@operator div(number): CS.Engine.Vector2
---@operator bxor(CS.Engine.Vector2): CS.Engine.Vector2
---@operator mul(CS.Engine.Vector2): CS.Engine.Vector2
---@operator mul(number): CS.Engine.Vector2
---@operator bnot: CS.Engine.Vector2
---@operator sub(CS.Engine.Vector2): CS.Engine.Vector2
---@operator unm: CS.Engine.Vector2
---@overload fun(): CS.Engine.Vector2
---@overload fun(value: number): CS.Engine.Vector2
---@overload fun(x: number, y: number): CS.Engine.Vector2
CS.Engine.Vector2 = {}

--- The length.
---@return number
function CS.Engine.Vector2:Length() end

--- The square of the length, which is quicker to find.
---@return number
function CS.Engine.Vector2:LengthSquared() end

--- The component at an index from 0.
---@param index integer
---@return number
function CS.Engine.Vector2:get_Item(index) end

--- Sets the component at an index from 0.
---@param index integer
---@param value number
function CS.Engine.Vector2:set_Item(index, value) end

--- Each component made positive.
---@param value CS.Engine.Vector2
---@return CS.Engine.Vector2
function CS.Engine.Vector2.Abs(value) end

--- Each component kept between those of `min` and `max`.
---@param value1 CS.Engine.Vector2
---@param min CS.Engine.Vector2
---@param max CS.Engine.Vector2
---@return CS.Engine.Vector2
function CS.Engine.Vector2.Clamp(value1, min, max) end

--- The distance between two points.
---@param value1 CS.Engine.Vector2
---@param value2 CS.Engine.Vector2
---@return number
function CS.Engine.Vector2.Distance(value1, value2) end

--- The square of the distance between two points, which is quicker to find.
---@param value1 CS.Engine.Vector2
---@param value2 CS.Engine.Vector2
---@return number
function CS.Engine.Vector2.DistanceSquared(value1, value2) end

--- The sum of the products of the components.
---@param value1 CS.Engine.Vector2
---@param value2 CS.Engine.Vector2
---@return number
function CS.Engine.Vector2.Dot(value1, value2) end

--- The value a fraction `amount` of the way from the first to the second.
---@param value1 CS.Engine.Vector2
---@param value2 CS.Engine.Vector2
---@param amount number
---@return CS.Engine.Vector2
function CS.Engine.Vector2.Lerp(value1, value2, amount) end

--- The value a fraction `amount` of the way from the first to the second.
---@param value1 CS.Engine.Vector2
---@param value2 CS.Engine.Vector2
---@param amount CS.Engine.Vector2
---@return CS.Engine.Vector2
function CS.Engine.Vector2.Lerp(value1, value2, amount) end

--- The greater of each pair of components.
---@param value1 CS.Engine.Vector2
---@param value2 CS.Engine.Vector2
---@return CS.Engine.Vector2
function CS.Engine.Vector2.Max(value1, value2) end

--- The lesser of each pair of components.
---@param value1 CS.Engine.Vector2
---@param value2 CS.Engine.Vector2
---@return CS.Engine.Vector2
function CS.Engine.Vector2.Min(value1, value2) end

--- The same direction with a length of 1.
---@param value CS.Engine.Vector2
---@return CS.Engine.Vector2
function CS.Engine.Vector2.Normalize(value) end

--- The direction that bounces off a surface with the given normal, which has length 1.
---@param vector CS.Engine.Vector2
---@param normal CS.Engine.Vector2
---@return CS.Engine.Vector2
function CS.Engine.Vector2.Reflect(vector, normal) end

--- The value transformed by a matrix, or rotated by a quaternion.
---@param position CS.Engine.Vector2
---@param matrix userdata
---@return CS.Engine.Vector2
function CS.Engine.Vector2.Transform(position, matrix) end

--- The value transformed by a matrix, or rotated by a quaternion.
---@param position CS.Engine.Vector2
---@param matrix CS.Engine.Matrix4x4
---@return CS.Engine.Vector2
function CS.Engine.Vector2.Transform(position, matrix) end

--- The value transformed by a matrix, or rotated by a quaternion.
---@param value CS.Engine.Vector2
---@param rotation CS.Engine.Quaternion
---@return CS.Engine.Vector2
function CS.Engine.Vector2.Transform(value, rotation) end
