---@meta
-- Generated from the bindings; do not edit.

--- Three numbers, x, y and z, handled as a copy: changing one that a member gave changes nothing until it is assigned
--- back.
---@class CS.Engine.Vector3: CS.System.Object
---@field x number
---@field y number
---@field z number
---@field One CS.Engine.Vector3 static read-only
---@field UnitX CS.Engine.Vector3 static read-only
---@field UnitY CS.Engine.Vector3 static read-only
---@field UnitZ CS.Engine.Vector3 static read-only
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

---@return number
function CS.Engine.Vector3:Length() end

---@return number
function CS.Engine.Vector3:LengthSquared() end

---@param index integer
---@return number
function CS.Engine.Vector3:get_Item(index) end

---@param index integer
---@param value number
function CS.Engine.Vector3:set_Item(index, value) end

---@param value CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Vector3.Abs(value) end

---@param value1 CS.Engine.Vector3
---@param min CS.Engine.Vector3
---@param max CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Vector3.Clamp(value1, min, max) end

---@param vector1 CS.Engine.Vector3
---@param vector2 CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Vector3.Cross(vector1, vector2) end

---@param value1 CS.Engine.Vector3
---@param value2 CS.Engine.Vector3
---@return number
function CS.Engine.Vector3.Distance(value1, value2) end

---@param value1 CS.Engine.Vector3
---@param value2 CS.Engine.Vector3
---@return number
function CS.Engine.Vector3.DistanceSquared(value1, value2) end

---@param vector1 CS.Engine.Vector3
---@param vector2 CS.Engine.Vector3
---@return number
function CS.Engine.Vector3.Dot(vector1, vector2) end

---@param value1 CS.Engine.Vector3
---@param value2 CS.Engine.Vector3
---@param amount number
---@return CS.Engine.Vector3
function CS.Engine.Vector3.Lerp(value1, value2, amount) end

---@param value1 CS.Engine.Vector3
---@param value2 CS.Engine.Vector3
---@param amount CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Vector3.Lerp(value1, value2, amount) end

---@param value1 CS.Engine.Vector3
---@param value2 CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Vector3.Max(value1, value2) end

---@param value1 CS.Engine.Vector3
---@param value2 CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Vector3.Min(value1, value2) end

---@param value CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Vector3.Normalize(value) end

---@param vector CS.Engine.Vector3
---@param normal CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Vector3.Reflect(vector, normal) end

---@param position CS.Engine.Vector3
---@param matrix CS.Engine.Matrix4x4
---@return CS.Engine.Vector3
function CS.Engine.Vector3.Transform(position, matrix) end

---@param value CS.Engine.Vector3
---@param rotation CS.Engine.Quaternion
---@return CS.Engine.Vector3
function CS.Engine.Vector3.Transform(value, rotation) end
