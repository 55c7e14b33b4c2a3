---@meta pb

local pb = {}

---Loads the types of a descriptor set, as `protoc --include_imports -o` writes it. They replace any of the same name.
---@param descriptorSet string
---@return true
function pb.load(descriptorSet) end

---Loads the types of a .proto text. Load what it imports first; the standard imports are built in.
---@param text string
---@return true
function pb.loadproto(text) end

---A key that is not a field, a wrong value and a missing required field are errors.
---@param typeName string the full name, such as "game.Login"
---@param message table
---@return string bytes
function pb.encode(typeName, message) end

---Skips unknown fields. Damaged bytes are an error.
---@param typeName string
---@param bytes string
---@return table message
function pb.decode(typeName, bytes) end

---Gives a name's number or a number's name, or nil if the enum has no such value.
---@param typeName string
---@param name string
---@return integer?
---@overload fun(typeName: string, number: integer): string?
function pb.enum(typeName, name) end

---Forgets every type.
function pb.clear() end

return pb
