---@meta rapidjson

local json = {}

---Stands for JSON's null, since a table cannot hold nil.
---@type lightuserdata
json.null = nil

---A table whose keys are 1 to n becomes an array, any other an object. Cycles, NaN, infinity, strings that are not
---UTF-8 and nesting beyond 128 levels are errors.
---@param value any
---@param options? { pretty?: boolean, sort_keys?: boolean }
---@return string
function json.encode(value, options) end

---Accepts standard JSON only. A number without a fraction or an exponent is an integer if it fits 64 bits.
---@param text string
---@return any value nil if the text is not JSON
---@return string? message what is wrong, and where
function json.decode(text) end

---Marks a table, or a new one, to be encoded as an array even when it is empty.
---@param items? table
---@return table
function json.array(items) end

---Marks a table, or a new one, to be encoded as an object even when its keys are 1 to n.
---@param members? table
---@return table
function json.object(members) end

return json
