---@meta
-- Generated from the bindings; do not edit.

--- Builds or reads a packet: numbers are big-endian, and texts and bytes have no length before them.
---@class CS.ByteBuffer: CS.System.Object
---@overload fun(): CS.ByteBuffer
---@overload fun(data: string): CS.ByteBuffer
CS.ByteBuffer = {}

function CS.ByteBuffer:Close() end

function CS.ByteBuffer:Flush() end

---@return integer
function CS.ByteBuffer:ReadByte() end

--- Everything that is left.
---@return string
function CS.ByteBuffer:ReadBytes() end

---@return number
function CS.ByteBuffer:ReadDouble() end

---@return number
function CS.ByteBuffer:ReadFloat() end

---@return integer
function CS.ByteBuffer:ReadInt() end

---@return integer
function CS.ByteBuffer:ReadLong() end

---@return integer
function CS.ByteBuffer:ReadShort() end

--- Everything that is left, as UTF-8.
---@return string
function CS.ByteBuffer:ReadString() end

---@return string
function CS.ByteBuffer:ToBytes() end

---@param value integer
function CS.ByteBuffer:WriteByte(value) end

---@param value string
function CS.ByteBuffer:WriteBytes(value) end

---@param value number
function CS.ByteBuffer:WriteDouble(value) end

---@param value number
function CS.ByteBuffer:WriteFloat(value) end

---@param value integer
function CS.ByteBuffer:WriteInt(value) end

---@param value integer
function CS.ByteBuffer:WriteLong(value) end

---@param value integer
function CS.ByteBuffer:WriteShort(value) end

---@param value string
function CS.ByteBuffer:WriteString(value) end
