---@meta
-- Generated from the bindings; do not edit.

--- A read-only .NET collection without an index: `#` is `Count` and `pairs` walks it from index 0.
---@class IReadOnlyCollection<T>: CS.System.Object
---@field Count integer read-only
local IReadOnlyCollection = {}
