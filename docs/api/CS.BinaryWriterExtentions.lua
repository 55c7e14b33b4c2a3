---@meta
-- Generated from the bindings; do not edit.

--- A name for each kind of value that a writer takes, since a Lua number has no width.
---@class CS.BinaryWriterExtentions: CS.System.Object
CS.BinaryWriterExtentions = {}

--- Writes one byte, 1 for true and 0 for false.
---@param writer CS.System.IO.BinaryWriter
---@param value boolean
function CS.BinaryWriterExtentions.WriteBool(writer, value) end

--- Writes the bytes as they are, with no length before them.
---@param writer CS.System.IO.BinaryWriter
---@param value string
function CS.BinaryWriterExtentions.WriteBuffer(writer, value) end

--- Writes `count` bytes from `index` on.
---@param writer CS.System.IO.BinaryWriter
---@param value string
---@param index integer
---@param count integer
function CS.BinaryWriterExtentions.WriteBuffer(writer, value, index, count) end

--- Writes one unsigned byte.
---@param writer CS.System.IO.BinaryWriter
---@param value integer
function CS.BinaryWriterExtentions.WriteByte(writer, value) end

--- Writes one character in the writer's encoding, UTF-8 unless it was made with another.
---@param writer CS.System.IO.BinaryWriter
---@param value char
function CS.BinaryWriterExtentions.WriteChar(writer, value) end

--- Writes the characters in the writer's encoding, with no length before them.
---@param writer CS.System.IO.BinaryWriter
---@param value Array<char>|char[]
function CS.BinaryWriterExtentions.WriteChars(writer, value) end

--- Writes `count` characters from `index` on, with no length before them.
---@param writer CS.System.IO.BinaryWriter
---@param value Array<char>|char[]
---@param index integer
---@param count integer
function CS.BinaryWriterExtentions.WriteChars(writer, value, index, count) end

--- Writes a .NET decimal in its 16 bytes.
---@param writer CS.System.IO.BinaryWriter
---@param value number
function CS.BinaryWriterExtentions.WriteDecimal(writer, value) end

--- Writes a 64-bit float, little-endian.
---@param writer CS.System.IO.BinaryWriter
---@param value number
function CS.BinaryWriterExtentions.WriteDouble(writer, value) end

--- Writes a 32-bit float, little-endian.
---@param writer CS.System.IO.BinaryWriter
---@param value number
function CS.BinaryWriterExtentions.WriteFloat(writer, value) end

--- Writes a signed 32-bit integer, little-endian.
---@param writer CS.System.IO.BinaryWriter
---@param value integer
function CS.BinaryWriterExtentions.WriteInt(writer, value) end

--- Writes a signed 64-bit integer, little-endian.
---@param writer CS.System.IO.BinaryWriter
---@param value integer
function CS.BinaryWriterExtentions.WriteLong(writer, value) end

--- Writes one signed byte.
---@param writer CS.System.IO.BinaryWriter
---@param value integer
function CS.BinaryWriterExtentions.WriteSbyte(writer, value) end

--- Writes a signed 16-bit integer, little-endian.
---@param writer CS.System.IO.BinaryWriter
---@param value integer
function CS.BinaryWriterExtentions.WriteShort(writer, value) end

--- Writes the text as UTF-8 after its length in bytes, which takes one byte for each 7 bits.
---@param writer CS.System.IO.BinaryWriter
---@param value string
function CS.BinaryWriterExtentions.WriteString(writer, value) end

--- Writes an unsigned 32-bit integer, little-endian.
---@param writer CS.System.IO.BinaryWriter
---@param value integer
function CS.BinaryWriterExtentions.WriteUInt(writer, value) end

--- Writes an unsigned 64-bit integer, little-endian.
---@param writer CS.System.IO.BinaryWriter
---@param value integer
function CS.BinaryWriterExtentions.WriteULong(writer, value) end

--- Writes an unsigned 16-bit integer, little-endian.
---@param writer CS.System.IO.BinaryWriter
---@param value integer
function CS.BinaryWriterExtentions.WriteUShort(writer, value) end
