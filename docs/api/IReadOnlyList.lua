---@meta
-- Generated from the bindings; do not edit.

--- A read-only .NET sequence. Its indices run from 0 to `Count - 1`, `#` is `Count` and `pairs` walks it from index 0.
---@class IReadOnlyList<T>: CS.System.Object
---@field Count integer read-only
---@field [integer] T
local IReadOnlyList = {}

---@param index integer
---@return T
function IReadOnlyList:get_Item(index) end
