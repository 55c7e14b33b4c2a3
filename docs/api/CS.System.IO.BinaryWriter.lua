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
