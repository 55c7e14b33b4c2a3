---@meta
-- Generated from the bindings; do not edit.

--- Names the .NET type for `typeof`, as the item type of a list for instance; its values are Lua integers from 0 to
--- 4294967295.
---@class CS.System.UInt32: CS.System.Object
CS.System.UInt32 = {}
