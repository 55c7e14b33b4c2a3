---@meta
-- Generated from the bindings; do not edit.

--- Names the .NET type for `typeof`, as the item type of a list for instance; its values are Lua booleans.
---@class CS.System.Boolean: CS.System.Object
CS.System.Boolean = {}
