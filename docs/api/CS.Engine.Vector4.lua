---@meta
-- Generated from the bindings; do not edit.

--- Four numbers, x, y, z and w, handled as a copy: changing one that a member gave changes nothing until it is assigned
--- back.
---@class CS.Engine.Vector4: CS.System.Object
---@field w number
---@field x number
---@field y number
---@field z number
---@field One CS.Engine.Vector4 static read-only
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

---@return number
function CS.Engine.Vector4:Length() end

---@return number
function CS.Engine.Vector4:LengthSquared() end

---@param index integer
---@return number
function CS.Engine.Vector4:get_Item(index) end

---@param index integer
---@param value number
function CS.Engine.Vector4:set_Item(index, value) end

---@param value CS.Engine.Vector4
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Abs(value) end

---@param value1 CS.Engine.Vector4
---@param min CS.Engine.Vector4
---@param max CS.Engine.Vector4
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Clamp(value1, min, max) end

---@param value1 CS.Engine.Vector4
---@param value2 CS.Engine.Vector4
---@return number
function CS.Engine.Vector4.Distance(value1, value2) end

---@param vector1 CS.Engine.Vector4
---@param vector2 CS.Engine.Vector4
---@return number
function CS.Engine.Vector4.Dot(vector1, vector2) end

---@param value1 CS.Engine.Vector4
---@param value2 CS.Engine.Vector4
---@param amount number
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Lerp(value1, value2, amount) end

---@param value1 CS.Engine.Vector4
---@param value2 CS.Engine.Vector4
---@param amount CS.Engine.Vector4
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Lerp(value1, value2, amount) end

---@param value1 CS.Engine.Vector4
---@param value2 CS.Engine.Vector4
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Max(value1, value2) end

---@param value1 CS.Engine.Vector4
---@param value2 CS.Engine.Vector4
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Min(value1, value2) end

---@param vector CS.Engine.Vector4
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Normalize(vector) end

---@param position CS.Engine.Vector2
---@param matrix CS.Engine.Matrix4x4
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Transform(position, matrix) end

---@param value CS.Engine.Vector2
---@param rotation CS.Engine.Quaternion
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Transform(value, rotation) end

---@param position CS.Engine.Vector3
---@param matrix CS.Engine.Matrix4x4
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Transform(position, matrix) end

---@param value CS.Engine.Vector3
---@param rotation CS.Engine.Quaternion
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Transform(value, rotation) end

---@param vector CS.Engine.Vector4
---@param matrix CS.Engine.Matrix4x4
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Transform(vector, matrix) end

---@param value CS.Engine.Vector4
---@param rotation CS.Engine.Quaternion
---@return CS.Engine.Vector4
function CS.Engine.Vector4.Transform(value, rotation) end
