---@meta
-- Generated from the bindings; do not edit.

--- Names the .NET type for `typeof`, as the item type of a list for instance; its values are Lua integers, which keep
--- all 64 bits.
---@class CS.System.UInt64: CS.System.Object
CS.System.UInt64 = {}
