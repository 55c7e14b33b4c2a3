---@meta
-- Generated from the bindings; do not edit.

--- A .NET dictionary. `map[key]` is nil for a missing key, `#` is `Count` and `pairs` walks its entries. For a key that
--- is also a member's name, use `get_Item` and `set_Item`. Where a member takes one, a Lua table converts to a new
--- dictionary.
---@class Dictionary<TKey, TValue>: CS.System.Object
---@field Capacity integer read-only
---@field Comparer userdata read-only
---@field Count integer read-only
---@field Keys IReadOnlyCollection<TKey> read-only
---@field Values IReadOnlyCollection<TValue> read-only
---@field [TKey] TValue?
local Dictionary = {}

---@param key TKey
---@param value TValue
function Dictionary:Add(key, value) end

function Dictionary:Clear() end

---@param key TKey
---@return boolean
function Dictionary:ContainsKey(key) end

---@param value TValue
---@return boolean
function Dictionary:ContainsValue(value) end

---@param capacity integer
---@return integer
function Dictionary:EnsureCapacity(capacity) end

---@return userdata
function Dictionary:GetEnumerator() end

---@param sender? any
function Dictionary:OnDeserialization(sender) end

---@param key TKey
---@return boolean
function Dictionary:Remove(key) end

function Dictionary:TrimExcess() end

---@param capacity integer
function Dictionary:TrimExcess(capacity) end

---@param key TKey
---@param value TValue
---@return boolean
function Dictionary:TryAdd(key, value) end

---@param key TKey
---@return boolean
---@return TValue?
function Dictionary:TryGetValue(key) end

---@param key TKey
---@return TValue
function Dictionary:get_Item(key) end

---@param key TKey
---@param value TValue
function Dictionary:set_Item(key, value) end
