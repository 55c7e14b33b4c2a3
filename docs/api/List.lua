---@meta
-- Generated from the bindings; do not edit.

--- A .NET list. Its indices run from 0 to `Count - 1`, `#` is `Count` and `pairs` walks it from index 0; it has no
--- `Length`. Where a member takes one, a Lua array table converts to a new list, so later changes to the table are not
--- seen.
---@class List<T>: CS.System.Object
---@field Capacity integer
---@field Count integer read-only
---@field [integer] T
local List = {}

---@param item T
function List:Add(item) end

---@param collection IEnumerable<T>|T[]
function List:AddRange(collection) end

---@return IReadOnlyList<T>
function List:AsReadOnly() end

---@param index integer
---@param count integer
---@param item T
---@param comparer? userdata
---@return integer
function List:BinarySearch(index, count, item, comparer) end

---@param item T
---@return integer
function List:BinarySearch(item) end

---@param item T
---@param comparer? userdata
---@return integer
function List:BinarySearch(item, comparer) end

function List:Clear() end

---@param item T
---@return boolean
function List:Contains(item) end

---@param array Array<T>|T[]
function List:CopyTo(array) end

---@param index integer
---@param array Array<T>|T[]
---@param arrayIndex integer
---@param count integer
function List:CopyTo(index, array, arrayIndex, count) end

---@param array Array<T>|T[]
---@param arrayIndex integer
function List:CopyTo(array, arrayIndex) end

---@param capacity integer
---@return integer
function List:EnsureCapacity(capacity) end

---@param match (fun(obj: T): boolean)
---@return boolean
function List:Exists(match) end

---@param match (fun(obj: T): boolean)
---@return T?
function List:Find(match) end

---@param match (fun(obj: T): boolean)
---@return List<T>
function List:FindAll(match) end

---@param match (fun(obj: T): boolean)
---@return integer
function List:FindIndex(match) end

---@param startIndex integer
---@param match (fun(obj: T): boolean)
---@return integer
function List:FindIndex(startIndex, match) end

---@param startIndex integer
---@param count integer
---@param match (fun(obj: T): boolean)
---@return integer
function List:FindIndex(startIndex, count, match) end

---@param match (fun(obj: T): boolean)
---@return T?
function List:FindLast(match) end

---@param match (fun(obj: T): boolean)
---@return integer
function List:FindLastIndex(match) end

---@param startIndex integer
---@param match (fun(obj: T): boolean)
---@return integer
function List:FindLastIndex(startIndex, match) end

---@param startIndex integer
---@param count integer
---@param match (fun(obj: T): boolean)
---@return integer
function List:FindLastIndex(startIndex, count, match) end

---@param action fun(obj: T)
function List:ForEach(action) end

---@return userdata
function List:GetEnumerator() end

---@param index integer
---@param count integer
---@return List<T>
function List:GetRange(index, count) end

---@param item T
---@return integer
function List:IndexOf(item) end

---@param item T
---@param index integer
---@return integer
function List:IndexOf(item, index) end

---@param item T
---@param index integer
---@param count integer
---@return integer
function List:IndexOf(item, index, count) end

---@param index integer
---@param item T
function List:Insert(index, item) end

---@param index integer
---@param collection IEnumerable<T>|T[]
function List:InsertRange(index, collection) end

---@param item T
---@return integer
function List:LastIndexOf(item) end

---@param item T
---@param index integer
---@return integer
function List:LastIndexOf(item, index) end

---@param item T
---@param index integer
---@param count integer
---@return integer
function List:LastIndexOf(item, index, count) end

---@param item T
---@return boolean
function List:Remove(item) end

---@param match (fun(obj: T): boolean)
---@return integer
function List:RemoveAll(match) end

---@param index integer
function List:RemoveAt(index) end

---@param index integer
---@param count integer
function List:RemoveRange(index, count) end

function List:Reverse() end

---@param index integer
---@param count integer
function List:Reverse(index, count) end

---@param start integer
---@param length integer
---@return List<T>
function List:Slice(start, length) end

function List:Sort() end

---@param comparer? userdata
function List:Sort(comparer) end

---@param index integer
---@param count integer
---@param comparer? userdata
function List:Sort(index, count, comparer) end

---@param comparison (fun(x: T, y: T): integer)
function List:Sort(comparison) end

---@return Array<T>
function List:ToArray() end

function List:TrimExcess() end

---@param match (fun(obj: T): boolean)
---@return boolean
function List:TrueForAll(match) end

---@param index integer
---@return T
function List:get_Item(index) end

---@param index integer
---@param value T
function List:set_Item(index, value) end
