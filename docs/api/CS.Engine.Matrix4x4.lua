---@meta
-- Generated from the bindings; do not edit.

--- A transform of 4 by 4 numbers, handled as a copy: changing one that a member gave changes nothing until it is
--- assigned back.
---@class CS.Engine.Matrix4x4: CS.System.Object
--- The move that the transform makes.
---@field translation CS.Engine.Vector3
--- The value that changes nothing: no rotation, or a transform that leaves every point be.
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

--- The component at an index from 0.
---@param row integer
---@return CS.Engine.Vector4
function CS.Engine.Matrix4x4:get_Item(row) end

--- The component at an index from 0.
---@param row integer
---@param column integer
---@return number
function CS.Engine.Matrix4x4:get_Item(row, column) end

--- Sets the component at an index from 0.
---@param row integer
---@param value CS.Engine.Vector4
function CS.Engine.Matrix4x4:set_Item(row, value) end

--- Sets the component at an index from 0.
---@param row integer
---@param column integer
---@param value number
function CS.Engine.Matrix4x4:set_Item(row, column, value) end

--- The transform that rotates as the quaternion does.
---@param quaternion CS.Engine.Quaternion
---@return CS.Engine.Matrix4x4
function CS.Engine.Matrix4x4.CreateFromQuaternion(quaternion) end

--- A transform that scales, about the origin unless a centre is given.
---@param scales CS.Engine.Vector3
---@return CS.Engine.Matrix4x4
function CS.Engine.Matrix4x4.CreateScale(scales) end

--- A transform that scales, about the origin unless a centre is given.
---@param scales CS.Engine.Vector3
---@param centerPoint CS.Engine.Vector3
---@return CS.Engine.Matrix4x4
function CS.Engine.Matrix4x4.CreateScale(scales, centerPoint) end

--- A transform that scales, about the origin unless a centre is given.
---@param scale number
---@return CS.Engine.Matrix4x4
function CS.Engine.Matrix4x4.CreateScale(scale) end

--- A transform that scales, about the origin unless a centre is given.
---@param scale number
---@param centerPoint CS.Engine.Vector3
---@return CS.Engine.Matrix4x4
function CS.Engine.Matrix4x4.CreateScale(scale, centerPoint) end

--- A transform that scales, about the origin unless a centre is given.
---@param xScale number
---@param yScale number
---@param zScale number
---@return CS.Engine.Matrix4x4
function CS.Engine.Matrix4x4.CreateScale(xScale, yScale, zScale) end

--- A transform that scales, about the origin unless a centre is given.
---@param xScale number
---@param yScale number
---@param zScale number
---@param centerPoint CS.Engine.Vector3
---@return CS.Engine.Matrix4x4
function CS.Engine.Matrix4x4.CreateScale(xScale, yScale, zScale, centerPoint) end

--- A transform that moves every point by the same amount.
---@param position CS.Engine.Vector3
---@return CS.Engine.Matrix4x4
function CS.Engine.Matrix4x4.CreateTranslation(position) end

--- A transform that moves every point by the same amount.
---@param xPosition number
---@param yPosition number
---@param zPosition number
---@return CS.Engine.Matrix4x4
function CS.Engine.Matrix4x4.CreateTranslation(xPosition, yPosition, zPosition) end

--- Whether the transform splits into a scale, a rotation and a move, which are further results.
---@param matrix CS.Engine.Matrix4x4
---@return boolean
---@return CS.Engine.Vector3
---@return CS.Engine.Quaternion
---@return CS.Engine.Vector3
function CS.Engine.Matrix4x4.Decompose(matrix) end

--- Whether the transform can be undone, and the one that undoes it as a further result.
---@param matrix CS.Engine.Matrix4x4
---@return boolean
---@return CS.Engine.Matrix4x4
function CS.Engine.Matrix4x4.Invert(matrix) end

--- The matrix with its rows and columns swapped.
---@param matrix CS.Engine.Matrix4x4
---@return CS.Engine.Matrix4x4
function CS.Engine.Matrix4x4.Transpose(matrix) end
