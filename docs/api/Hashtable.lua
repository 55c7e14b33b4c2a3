---@meta
-- Generated from the bindings; do not edit.

--- A .NET table of any keys and values. `map[key]` is nil for a missing key, `#` is `Count` and `pairs` walks its
--- entries.
---@class Hashtable: CS.System.Object
---@field Count integer read-only
---@field IsFixedSize boolean read-only
---@field IsReadOnly boolean read-only
---@field IsSynchronized boolean read-only
---@field Keys any[] read-only
---@field SyncRoot any read-only
---@field Values any[] read-only
---@field [any] any
local Hashtable = {}

---@param key any
---@param value? any
function Hashtable:Add(key, value) end

function Hashtable:Clear() end

---@return any
function Hashtable:Clone() end

---@param key any
---@return boolean
function Hashtable:Contains(key) end

---@param key any
---@return boolean
function Hashtable:ContainsKey(key) end

---@param value? any
---@return boolean
function Hashtable:ContainsValue(value) end

---@param array userdata
---@param arrayIndex integer
function Hashtable:CopyTo(array, arrayIndex) end

---@return userdata
function Hashtable:GetEnumerator() end

---@param sender? any
function Hashtable:OnDeserialization(sender) end

---@param key any
function Hashtable:Remove(key) end

---@param key any
---@return any
function Hashtable:get_Item(key) end

---@param key any
---@param value? any
function Hashtable:set_Item(key, value) end
