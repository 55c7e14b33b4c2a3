---@meta
-- Generated from the bindings; do not edit.

--- A name for each kind of value that a writer takes, since a Lua number has no width.
---@class CS.BinaryWriterExtentions: CS.System.Object
CS.BinaryWriterExtentions = {}

---@param writer CS.System.IO.BinaryWriter
---@param value boolean
function CS.BinaryWriterExtentions.WriteBool(writer, value) end

---@param value boolean
function CS.System.IO.BinaryWriter:WriteBool(value) end

---@param writer CS.System.IO.BinaryWriter
---@param value string
function CS.BinaryWriterExtentions.WriteBuffer(writer, value) end

---@param value string
function CS.System.IO.BinaryWriter:WriteBuffer(value) end

---@param writer CS.System.IO.BinaryWriter
---@param value string
---@param index integer
---@param count integer
function CS.BinaryWriterExtentions.WriteBuffer(writer, value, index, count) end

---@param value string
---@param index integer
---@param count integer
function CS.System.IO.BinaryWriter:WriteBuffer(value, index, count) end

---@param writer CS.System.IO.BinaryWriter
---@param value integer
function CS.BinaryWriterExtentions.WriteByte(writer, value) end

---@param value integer
function CS.System.IO.BinaryWriter:WriteByte(value) end

---@param writer CS.System.IO.BinaryWriter
---@param value string
function CS.BinaryWriterExtentions.WriteChar(writer, value) end

---@param value string
function CS.System.IO.BinaryWriter:WriteChar(value) end

---@param writer CS.System.IO.BinaryWriter
---@param value string[]
function CS.BinaryWriterExtentions.WriteChars(writer, value) end

---@param value string[]
function CS.System.IO.BinaryWriter:WriteChars(value) end

---@param writer CS.System.IO.BinaryWriter
---@param value string[]
---@param index integer
---@param count integer
function CS.BinaryWriterExtentions.WriteChars(writer, value, index, count) end

---@param value string[]
---@param index integer
---@param count integer
function CS.System.IO.BinaryWriter:WriteChars(value, index, count) end

---@param writer CS.System.IO.BinaryWriter
---@param value number
function CS.BinaryWriterExtentions.WriteDecimal(writer, value) end

---@param value number
function CS.System.IO.BinaryWriter:WriteDecimal(value) end

---@param writer CS.System.IO.BinaryWriter
---@param value number
function CS.BinaryWriterExtentions.WriteDouble(writer, value) end

---@param value number
function CS.System.IO.BinaryWriter:WriteDouble(value) end

---@param writer CS.System.IO.BinaryWriter
---@param value number
function CS.BinaryWriterExtentions.WriteFloat(writer, value) end

---@param value number
function CS.System.IO.BinaryWriter:WriteFloat(value) end

---@param writer CS.System.IO.BinaryWriter
---@param value integer
function CS.BinaryWriterExtentions.WriteInt(writer, value) end

---@param value integer
function CS.System.IO.BinaryWriter:WriteInt(value) end

---@param writer CS.System.IO.BinaryWriter
---@param value integer
function CS.BinaryWriterExtentions.WriteLong(writer, value) end

---@param value integer
function CS.System.IO.BinaryWriter:WriteLong(value) end

---@param writer CS.System.IO.BinaryWriter
---@param value integer
function CS.BinaryWriterExtentions.WriteSbyte(writer, value) end

---@param value integer
function CS.System.IO.BinaryWriter:WriteSbyte(value) end

---@param writer CS.System.IO.BinaryWriter
---@param value integer
function CS.BinaryWriterExtentions.WriteShort(writer, value) end

---@param value integer
function CS.System.IO.BinaryWriter:WriteShort(value) end

---@param writer CS.System.IO.BinaryWriter
---@param value string
function CS.BinaryWriterExtentions.WriteString(writer, value) end

---@param value string
function CS.System.IO.BinaryWriter:WriteString(value) end

---@param writer CS.System.IO.BinaryWriter
---@param value integer
function CS.BinaryWriterExtentions.WriteUInt(writer, value) end

---@param value integer
function CS.System.IO.BinaryWriter:WriteUInt(value) end

---@param writer CS.System.IO.BinaryWriter
---@param value integer
function CS.BinaryWriterExtentions.WriteULong(writer, value) end

---@param value integer
function CS.System.IO.BinaryWriter:WriteULong(value) end

---@param writer CS.System.IO.BinaryWriter
---@param value integer
function CS.BinaryWriterExtentions.WriteUShort(writer, value) end

---@param value integer
function CS.System.IO.BinaryWriter:WriteUShort(value) end
