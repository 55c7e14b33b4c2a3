---@meta
-- Generated from the bindings; do not edit.

--- Names the .NET type for `typeof`, as the item type of a list for instance; its values are Lua integers of 32 bits.
---@class CS.System.Int32: CS.System.Object
CS.System.Int32 = {}
