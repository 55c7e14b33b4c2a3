---@meta
-- Generated from the bindings; do not edit.

--- Writes numbers and texts as bytes into a stream.
---@class CS.System.IO.BinaryWriter: CS.System.Object
---@field BaseStream userdata read-only
---@overload fun(output: userdata): CS.System.IO.BinaryWriter
---@overload fun(output: userdata, encoding: userdata): CS.System.IO.BinaryWriter
---@overload fun(output: userdata, encoding: userdata, leaveOpen: boolean): CS.System.IO.BinaryWriter
CS.System.IO.BinaryWriter = {}

function CS.System.IO.BinaryWriter:Close() end

function CS.System.IO.BinaryWriter:Flush() end

--- Writes one byte, 1 for true and 0 for false.
---@param value boolean
function CS.System.IO.BinaryWriter:WriteBool(value) end

--- Writes the bytes as they are, with no length before them.
---@param value string
function CS.System.IO.BinaryWriter:WriteBuffer(value) end

--- Writes `count` bytes from `index` on.
---@param value string
---@param index integer
---@param count integer
function CS.System.IO.BinaryWriter:WriteBuffer(value, index, count) end

--- Writes one unsigned byte.
---@param value integer
function CS.System.IO.BinaryWriter:WriteByte(value) end

--- Writes one character in the writer's encoding, UTF-8 unless it was made with another.
---@param value char
function CS.System.IO.BinaryWriter:WriteChar(value) end

--- Writes the characters in the writer's encoding, with no length before them.
---@param value Array<char>|char[]
function CS.System.IO.BinaryWriter:WriteChars(value) end

--- Writes `count` characters from `index` on, with no length before them.
---@param value Array<char>|char[]
---@param index integer
---@param count integer
function CS.System.IO.BinaryWriter:WriteChars(value, index, count) end

--- Writes a .NET decimal in its 16 bytes.
---@param value number
function CS.System.IO.BinaryWriter:WriteDecimal(value) end

--- Writes a 64-bit float, little-endian.
---@param value number
function CS.System.IO.BinaryWriter:WriteDouble(value) end

--- Writes a 32-bit float, little-endian.
---@param value number
function CS.System.IO.BinaryWriter:WriteFloat(value) end

--- Writes a signed 32-bit integer, little-endian.
---@param value integer
function CS.System.IO.BinaryWriter:WriteInt(value) end

--- Writes a signed 64-bit integer, little-endian.
---@param value integer
function CS.System.IO.BinaryWriter:WriteLong(value) end

--- Writes one signed byte.
---@param value integer
function CS.System.IO.BinaryWriter:WriteSbyte(value) end

--- Writes a signed 16-bit integer, little-endian.
---@param value integer
function CS.System.IO.BinaryWriter:WriteShort(value) end

--- Writes the text as UTF-8 after its length in bytes, which takes one byte for each 7 bits.
---@param value string
function CS.System.IO.BinaryWriter:WriteString(value) end

--- Writes an unsigned 32-bit integer, little-endian.
---@param value integer
function CS.System.IO.BinaryWriter:WriteUInt(value) end

--- Writes an unsigned 64-bit integer, little-endian.
---@param value integer
function CS.System.IO.BinaryWriter:WriteULong(value) end

--- Writes an unsigned 16-bit integer, little-endian.
---@param value integer
function CS.System.IO.BinaryWriter:WriteUShort(value) end
