---@meta
-- Generated from the bindings; do not edit.

--- Two numbers, x and y, handled as a copy: changing one that a member gave changes nothing until it is assigned back.
---@class CS.Engine.Vector2: CS.System.Object
---@field x number
---@field y number
---@field One CS.Engine.Vector2 static read-only
---@field UnitX CS.Engine.Vector2 static read-only
---@field UnitY CS.Engine.Vector2 static read-only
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

---@return number
function CS.Engine.Vector2:Length() end

---@return number
function CS.Engine.Vector2:LengthSquared() end

---@param index integer
---@return number
function CS.Engine.Vector2:get_Item(index) end

---@param index integer
---@param value number
function CS.Engine.Vector2:set_Item(index, value) end

---@param value CS.Engine.Vector2
---@return CS.Engine.Vector2
function CS.Engine.Vector2.Abs(value) end

---@param value1 CS.Engine.Vector2
---@param min CS.Engine.Vector2
---@param max CS.Engine.Vector2
---@return CS.Engine.Vector2
function CS.Engine.Vector2.Clamp(value1, min, max) end

---@param value1 CS.Engine.Vector2
---@param value2 CS.Engine.Vector2
---@return number
function CS.Engine.Vector2.Distance(value1, value2) end

---@param value1 CS.Engine.Vector2
---@param value2 CS.Engine.Vector2
---@return number
function CS.Engine.Vector2.DistanceSquared(value1, value2) end

---@param value1 CS.Engine.Vector2
---@param value2 CS.Engine.Vector2
---@return number
function CS.Engine.Vector2.Dot(value1, value2) end

---@param value1 CS.Engine.Vector2
---@param value2 CS.Engine.Vector2
---@param amount number
---@return CS.Engine.Vector2
function CS.Engine.Vector2.Lerp(value1, value2, amount) end

---@param value1 CS.Engine.Vector2
---@param value2 CS.Engine.Vector2
---@param amount CS.Engine.Vector2
---@return CS.Engine.Vector2
function CS.Engine.Vector2.Lerp(value1, value2, amount) end

---@param value1 CS.Engine.Vector2
---@param value2 CS.Engine.Vector2
---@return CS.Engine.Vector2
function CS.Engine.Vector2.Max(value1, value2) end

---@param value1 CS.Engine.Vector2
---@param value2 CS.Engine.Vector2
---@return CS.Engine.Vector2
function CS.Engine.Vector2.Min(value1, value2) end

---@param value CS.Engine.Vector2
---@return CS.Engine.Vector2
function CS.Engine.Vector2.Normalize(value) end

---@param vector CS.Engine.Vector2
---@param normal CS.Engine.Vector2
---@return CS.Engine.Vector2
function CS.Engine.Vector2.Reflect(vector, normal) end

---@param position CS.Engine.Vector2
---@param matrix userdata
---@return CS.Engine.Vector2
function CS.Engine.Vector2.Transform(position, matrix) end

---@param position CS.Engine.Vector2
---@param matrix CS.Engine.Matrix4x4
---@return CS.Engine.Vector2
function CS.Engine.Vector2.Transform(position, matrix) end

---@param value CS.Engine.Vector2
---@param rotation CS.Engine.Quaternion
---@return CS.Engine.Vector2
function CS.Engine.Vector2.Transform(value, rotation) end
