---@meta
-- Generated from the bindings; do not edit.

--- Names the .NET type for `typeof`, as the item type of a list for instance; its values are Lua numbers.
---@class CS.System.Double: CS.System.Object
CS.System.Double = {}
