---@meta
-- Generated from the bindings; do not edit.

--- A name for each kind of value that a writer takes, since a Lua number has no width.
---@class CS.BinaryWriterExtentions: CS.System.Object
CS.BinaryWriterExtentions = {}

--- Writes one byte, 1 for true and 0 for false.
---@param writer CS.System.IO.BinaryWriter
---@param value boolean
function CS.BinaryWriterExtentions.WriteBool(writer, value) end

--- Writes one byte, 1 for true and 0 for false.
---@param value boolean
function CS.System.IO.BinaryWriter:WriteBool(value) end

--- Writes the bytes as they are, with no length before them.
---@param writer CS.System.IO.BinaryWriter
---@param value string
function CS.BinaryWriterExtentions.WriteBuffer(writer, value) end

--- Writes the bytes as they are, with no length before them.
---@param value string
function CS.System.IO.BinaryWriter:WriteBuffer(value) end

--- Writes `count` bytes from `index` on.
---@param writer CS.System.IO.BinaryWriter
---@param value string
---@param index integer
---@param count integer
function CS.BinaryWriterExtentions.WriteBuffer(writer, value, index, count) end

--- Writes `count` bytes from `index` on.
---@param value string
---@param index integer
---@param count integer
function CS.System.IO.BinaryWriter:WriteBuffer(value, index, count) end

--- Writes one unsigned byte.
---@param writer CS.System.IO.BinaryWriter
---@param value integer
function CS.BinaryWriterExtentions.WriteByte(writer, value) end

--- Writes one unsigned byte.
---@param value integer
function CS.System.IO.BinaryWriter:WriteByte(value) end

--- Writes one character in the writer's encoding, UTF-8 unless it was made with another.
---@param writer CS.System.IO.BinaryWriter
---@param value char
function CS.BinaryWriterExtentions.WriteChar(writer, value) end

--- Writes one character in the writer's encoding, UTF-8 unless it was made with another.
---@param value char
function CS.System.IO.BinaryWriter:WriteChar(value) end

--- Writes the characters in the writer's encoding, with no length before them.
---@param writer CS.System.IO.BinaryWriter
---@param value Array<char>|char[]
function CS.BinaryWriterExtentions.WriteChars(writer, value) end

--- Writes the characters in the writer's encoding, with no length before them.
---@param value Array<char>|char[]
function CS.System.IO.BinaryWriter:WriteChars(value) end

--- Writes `count` characters from `index` on, with no length before them.
---@param writer CS.System.IO.BinaryWriter
---@param value Array<char>|char[]
---@param index integer
---@param count integer
function CS.BinaryWriterExtentions.WriteChars(writer, value, index, count) end

--- Writes `count` characters from `index` on, with no length before them.
---@param value Array<char>|char[]
---@param index integer
---@param count integer
function CS.System.IO.BinaryWriter:WriteChars(value, index, count) end

--- Writes a .NET decimal in its 16 bytes.
---@param writer CS.System.IO.BinaryWriter
---@param value number
function CS.BinaryWriterExtentions.WriteDecimal(writer, value) end

--- Writes a .NET decimal in its 16 bytes.
---@param value number
function CS.System.IO.BinaryWriter:WriteDecimal(value) end

--- Writes a 64-bit float, little-endian.
---@param writer CS.System.IO.BinaryWriter
---@param value number
function CS.BinaryWriterExtentions.WriteDouble(writer, value) end

--- Writes a 64-bit float, little-endian.
---@param value number
function CS.System.IO.BinaryWriter:WriteDouble(value) end

--- Writes a 32-bit float, little-endian.
---@param writer CS.System.IO.BinaryWriter
---@param value number
function CS.BinaryWriterExtentions.WriteFloat(writer, value) end

--- Writes a 32-bit float, little-endian.
---@param value number
function CS.System.IO.BinaryWriter:WriteFloat(value) end

--- Writes a signed 32-bit integer, little-endian.
---@param writer CS.System.IO.BinaryWriter
---@param value integer
function CS.BinaryWriterExtentions.WriteInt(writer, value) end

--- Writes a signed 32-bit integer, little-endian.
---@param value integer
function CS.System.IO.BinaryWriter:WriteInt(value) end

--- Writes a signed 64-bit integer, little-endian.
---@param writer CS.System.IO.BinaryWriter
---@param value integer
function CS.BinaryWriterExtentions.WriteLong(writer, value) end

--- Writes a signed 64-bit integer, little-endian.
---@param value integer
function CS.System.IO.BinaryWriter:WriteLong(value) end

--- Writes one signed byte.
---@param writer CS.System.IO.BinaryWriter
---@param value integer
function CS.BinaryWriterExtentions.WriteSbyte(writer, value) end

--- Writes one signed byte.
---@param value integer
function CS.System.IO.BinaryWriter:WriteSbyte(value) end

--- Writes a signed 16-bit integer, little-endian.
---@param writer CS.System.IO.BinaryWriter
---@param value integer
function CS.BinaryWriterExtentions.WriteShort(writer, value) end

--- Writes a signed 16-bit integer, little-endian.
---@param value integer
function CS.System.IO.BinaryWriter:WriteShort(value) end

--- Writes the text as UTF-8 after its length in bytes, which takes one byte for each 7 bits.
---@param writer CS.System.IO.BinaryWriter
---@param value string
function CS.BinaryWriterExtentions.WriteString(writer, value) end

--- Writes the text as UTF-8 after its length in bytes, which takes one byte for each 7 bits.
---@param value string
function CS.System.IO.BinaryWriter:WriteString(value) end

--- Writes an unsigned 32-bit integer, little-endian.
---@param writer CS.System.IO.BinaryWriter
---@param value integer
function CS.BinaryWriterExtentions.WriteUInt(writer, value) end

--- Writes an unsigned 32-bit integer, little-endian.
---@param value integer
function CS.System.IO.BinaryWriter:WriteUInt(value) end

--- Writes an unsigned 64-bit integer, little-endian.
---@param writer CS.System.IO.BinaryWriter
---@param value integer
function CS.BinaryWriterExtentions.WriteULong(writer, value) end

--- Writes an unsigned 64-bit integer, little-endian.
---@param value integer
function CS.System.IO.BinaryWriter:WriteULong(value) end

--- Writes an unsigned 16-bit integer, little-endian.
---@param writer CS.System.IO.BinaryWriter
---@param value integer
function CS.BinaryWriterExtentions.WriteUShort(writer, value) end

--- Writes an unsigned 16-bit integer, little-endian.
---@param value integer
function CS.System.IO.BinaryWriter:WriteUShort(value) end
