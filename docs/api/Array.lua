---@meta
-- Generated from the bindings; do not edit.

--- A .NET array. Its indices run from 0 to `Length - 1`, `#` is its length and `pairs` walks it from index 0. Where a
--- member takes one, a Lua array table converts to a new array.
---@class Array<T>: CS.System.Object
---@field Length integer read-only
---@field [integer] T
local Array = {}

---@param index integer
---@return T
function Array:get_Item(index) end

---@param index integer
---@param value T
function Array:set_Item(index, value) end
