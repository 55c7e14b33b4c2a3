---@meta
-- Generated from the bindings; do not edit.

--- A .NET sequence, which `pairs` walks item by item from index 0. It may have no count and no index.
---@class IEnumerable<T>: CS.System.Object
local IEnumerable = {}
