---@meta
-- Generated from the bindings; do not edit.

--- Bytes in memory that a writer fills; `ToArray` gives them as a Lua string.
---@class CS.System.IO.MemoryStream: CS.System.Object
---@field Length integer read-only
---@field Position integer
---@overload fun(): CS.System.IO.MemoryStream
---@overload fun(buffer: string): CS.System.IO.MemoryStream
---@overload fun(buffer: string, writable: boolean): CS.System.IO.MemoryStream
---@overload fun(buffer: string, index: integer, count: integer): CS.System.IO.MemoryStream
---@overload fun(buffer: string, index: integer, count: integer, writable: boolean): CS.System.IO.MemoryStream
---@overload fun(buffer: string, index: integer, count: integer, writable: boolean, publiclyVisible: boolean): CS.System.IO.MemoryStream
---@overload fun(capacity: integer): CS.System.IO.MemoryStream
CS.System.IO.MemoryStream = {}

---@return string
function CS.System.IO.MemoryStream:ToArray() end
