---@meta
-- Generated from the bindings; do not edit.

--- Builds or reads a packet: numbers are big-endian, and texts and bytes have no length before them.
---@class CS.ByteBuffer: CS.System.Object
---@overload fun(): CS.ByteBuffer
---@overload fun(data: string): CS.ByteBuffer
CS.ByteBuffer = {}

--- Frees the buffer; it cannot be used afterwards.
function CS.ByteBuffer:Close() end

--- Does nothing that scripts can see: the bytes are in memory already.
function CS.ByteBuffer:Flush() end

--- Reads one byte; an error at the end.
---@return integer
function CS.ByteBuffer:ReadByte() end

--- Everything that is left.
---@return string
function CS.ByteBuffer:ReadBytes() end

--- Reads a big-endian 64-bit float; an error if fewer bytes are left.
---@return number
function CS.ByteBuffer:ReadDouble() end

--- Reads a big-endian 32-bit float; an error if fewer bytes are left.
---@return number
function CS.ByteBuffer:ReadFloat() end

--- Reads a big-endian 32-bit integer; an error if fewer bytes are left.
---@return integer
function CS.ByteBuffer:ReadInt() end

--- Reads a big-endian 64-bit integer; an error if fewer bytes are left.
---@return integer
function CS.ByteBuffer:ReadLong() end

--- Reads a big-endian 16-bit integer; an error if fewer bytes are left.
---@return integer
function CS.ByteBuffer:ReadShort() end

--- Everything that is left, as UTF-8.
---@return string
function CS.ByteBuffer:ReadString() end

--- All the bytes of the buffer, wherever reading stands.
---@return string
function CS.ByteBuffer:ToBytes() end

--- Adds one byte.
---@param value integer
function CS.ByteBuffer:WriteByte(value) end

--- Adds the bytes as they are.
---@param value string
function CS.ByteBuffer:WriteBytes(value) end

--- Adds a 64-bit float, big-endian.
---@param value number
function CS.ByteBuffer:WriteDouble(value) end

--- Adds a 32-bit float, big-endian.
---@param value number
function CS.ByteBuffer:WriteFloat(value) end

--- Adds a 32-bit integer, big-endian.
---@param value integer
function CS.ByteBuffer:WriteInt(value) end

--- Adds a 64-bit integer, big-endian.
---@param value integer
function CS.ByteBuffer:WriteLong(value) end

--- Adds a 16-bit integer, big-endian.
---@param value integer
function CS.ByteBuffer:WriteShort(value) end

--- Adds the text as UTF-8, with no length before it.
---@param value string
function CS.ByteBuffer:WriteString(value) end
