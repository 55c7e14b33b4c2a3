---@meta
-- Generated from the bindings; do not edit.

--- A transform of 4 by 4 numbers, handled as a copy: changing one that a member gave changes nothing until it is
--- assigned back.
---@class CS.Engine.Matrix4x4: CS.System.Object
---@field translation CS.Engine.Vector3
---@field Identity CS.Engine.Matrix4x4 static read-only
---@field [integer] CS.Engine.Vector4
---@operator add(CS.Engine.Matrix4x4): CS.Engine.Matrix4x4
---@operator mul(CS.Engine.Matrix4x4): CS.Engine.Matrix4x4
---@operator mul(number): CS.Engine.Matrix4x4
---@operator sub(CS.Engine.Matrix4x4): CS.Engine.Matrix4x4
---@operator unm: CS.Engine.Matrix4x4
---@overload fun(): CS.Engine.Matrix4x4
---@overload fun(value: userdata): CS.Engine.Matrix4x4
---@overload fun(m11: number, m12: number, m13: number, m14: number, m21: number, m22: number, m23: number, m24: number, m31: number, m32: number, m33: number, m34: number, m41: number, m42: number, m43: number, m44: number): CS.Engine.Matrix4x4
CS.Engine.Matrix4x4 = {}

---@param row integer
---@return CS.Engine.Vector4
function CS.Engine.Matrix4x4:get_Item(row) end

---@param row integer
---@param column integer
---@return number
function CS.Engine.Matrix4x4:get_Item(row, column) end

---@param row integer
---@param value CS.Engine.Vector4
function CS.Engine.Matrix4x4:set_Item(row, value) end

---@param row integer
---@param column integer
---@param value number
function CS.Engine.Matrix4x4:set_Item(row, column, value) end

---@param quaternion CS.Engine.Quaternion
---@return CS.Engine.Matrix4x4
function CS.Engine.Matrix4x4.CreateFromQuaternion(quaternion) end

---@param scales CS.Engine.Vector3
---@return CS.Engine.Matrix4x4
function CS.Engine.Matrix4x4.CreateScale(scales) end

---@param scales CS.Engine.Vector3
---@param centerPoint CS.Engine.Vector3
---@return CS.Engine.Matrix4x4
function CS.Engine.Matrix4x4.CreateScale(scales, centerPoint) end

---@param scale number
---@return CS.Engine.Matrix4x4
function CS.Engine.Matrix4x4.CreateScale(scale) end

---@param scale number
---@param centerPoint CS.Engine.Vector3
---@return CS.Engine.Matrix4x4
function CS.Engine.Matrix4x4.CreateScale(scale, centerPoint) end

---@param xScale number
---@param yScale number
---@param zScale number
---@return CS.Engine.Matrix4x4
function CS.Engine.Matrix4x4.CreateScale(xScale, yScale, zScale) end

---@param xScale number
---@param yScale number
---@param zScale number
---@param centerPoint CS.Engine.Vector3
---@return CS.Engine.Matrix4x4
function CS.Engine.Matrix4x4.CreateScale(xScale, yScale, zScale, centerPoint) end

---@param position CS.Engine.Vector3
---@return CS.Engine.Matrix4x4
function CS.Engine.Matrix4x4.CreateTranslation(position) end

---@param xPosition number
---@param yPosition number
---@param zPosition number
---@return CS.Engine.Matrix4x4
function CS.Engine.Matrix4x4.CreateTranslation(xPosition, yPosition, zPosition) end

---@param matrix CS.Engine.Matrix4x4
---@return boolean
---@return CS.Engine.Vector3
---@return CS.Engine.Quaternion
---@return CS.Engine.Vector3
function CS.Engine.Matrix4x4.Decompose(matrix) end

---@param matrix CS.Engine.Matrix4x4
---@return boolean
---@return CS.Engine.Matrix4x4
function CS.Engine.Matrix4x4.Invert(matrix) end

---@param matrix CS.Engine.Matrix4x4
---@return CS.Engine.Matrix4x4
function CS.Engine.Matrix4x4.Transpose(matrix) end
