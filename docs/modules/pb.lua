---@meta pb

local pb = {}

---@alias pb.option
---| "enum_as_name"             # enums decode to their value's name; a number that no name covers stays a number (the default)
---| "enum_as_value"            # enums decode to numbers
---| "int64_as_number"          # 64-bit integers decode to integers; unsigned ones keep their bits (the default)
---| "int64_as_string"          # 64-bit integers decode to "#" and their decimal digits: "#-5", "#18446744073709551615"
---| "int64_as_hexstring"       # 64-bit integers decode to "#0x" and their 64 bits in hexadecimal: "#0xfffffffffffffffb"
---| "use_default_metatable"    # absent proto3 fields hold zero, absent proto2 fields read their default through a metatable (the default)
---| "use_default_values"       # absent proto3 and proto2 fields hold their default
---| "no_default_values"        # absent proto3 and proto2 fields are nil
---| "encode_default_values"    # proto3 fields that hold zero are written
---| "no_encode_default_values" # proto3 fields that hold zero are skipped (the default)
---| "decode_default_array"     # an absent list or map decodes to an empty table (the default)
---| "no_decode_default_array"  # an absent list or map is nil

---Loads the types of a descriptor set, as `protoc --include_imports -o` writes it. They replace any of the same name;
---fields may name types that a later load brings, and work once it has. Extensions join their message under their
---own names. A default that is not a value of its field, such as the text `nil`, counts as none.
---@param descriptorSet string
---@return boolean loaded false if the set cannot be read or used; what was loaded before stays as it was
---@return integer? position the byte, from 0, at which reading stopped, or the set's length if it read whole
---@return string? problem what is wrong, naming the type and field
function pb.load(descriptorSet) end

---Reads a descriptor set from a file, of at most 64 MB, and answers like `pb.load`; a file that cannot be read gives
---false, 0 and the reason.
---@param path string
---@return boolean loaded
---@return integer? position
---@return string? problem
function pb.loadfile(path) end

---Loads the types of a .proto text. Load what it imports first; the standard imports are built in. A text that does
---not parse is an error that names its line and column.
---@param text string
---@return true
function pb.loadproto(text) end

---Takes an enum as a name or a number, a 64-bit integer also as the text that `int64_as_string` or
---`int64_as_hexstring` decode to, and a oneof as its member; the oneof's own name may stand beside it. A key that is not
---a field, a wrong value, a missing required field and two members of one oneof are errors. The type's encode hook, if
---any, is given each value first, which then need not be a table.
---@param typeName string the full name, such as "game.Login"
---@param message table|any
---@return string bytes
function pb.encode(typeName, message) end

---Skips unknown fields and values of a known field in the wrong layout. Damaged bytes are an error that names the
---field. A oneof's own name holds the name of the member that was read. Given a table, decodes into it as if its
---content had been sent first: values replace those there, lists grow and messages merge. Hooks run last, innermost
---message first.
---@param typeName string
---@param bytes string
---@param into? table
---@return table message `into`, when given
function pb.decode(typeName, bytes, into) end

---Gives a name's number or a number's name, or nil if the enum has no such value.
---@param typeName string
---@param name string
---@return integer?
---@overload fun(typeName: string, number: integer): string?
function pb.enum(typeName, name) end

---Forgets one type, or every type when no name is given. Fields of other types that name the forgotten one wait for
---it as for a type not loaded yet.
---@param typeName? string
function pb.clear(typeName) end

---Gives a loaded type's full name with its leading dot, its own name and its kind, or nothing.
---@param typeName string
---@return string fullName such as ".game.Login"
---@return string name such as "Login"
---@return "message"|"enum"|"map" kind
function pb.type(typeName) end

---Goes through the loaded types in the order of their full names: `for fullName, name, kind in pb.types() do`.
---@return fun(): string, string, string
function pb.types() end

---Gives a field, found by name or number, or nothing. The type is "int32", "string" and the like, or the full name of
---a message or enum; the default is the one the field declares, as it decodes, or nil.
---@param typeName string
---@param field string|integer
---@return string name
---@return integer number
---@return string type
---@return any default
---@return "optional"|"required"|"repeated"|"packed" label
---@return string? oneof
function pb.field(typeName, field) end

---Goes through a message's fields in the order of their numbers, with what `pb.field` gives for each.
---@param typeName string
---@return fun(): string, integer, string, any, string, string?
function pb.fields(typeName) end

---Gives the table of what the message's fields read as while absent: zero for proto3 fields, the default for proto2
---fields; messages, lists, required fields, members of a oneof and proto3 `optional` fields are left out, since those
---read as nil. The same table serves the `use_default_metatable`
---option, so a change to it changes what decoded messages read. With true, forgets it: the next one is made anew.
---@param typeName string
---@param clear? boolean
---@return table? defaults
function pb.defaults(typeName, clear) end

---Switches one choice of how messages decode and encode, for this module until switched back.
---@param name pb.option an unknown name is an error that lists the known ones
function pb.option(name) end

---Sets the function that is given each decoded message of the type, once the whole message is read; what it returns
---stands for the message. Without `hook`, gives the one set; nil removes it.
---@param typeName string
---@param hook? fun(message: table): any
---@return function? previous
function pb.hook(typeName, hook) end

---Sets the function that is given each value before it is encoded as the type; the table it returns is encoded instead.
---Without `hook`, gives the one set; nil removes it.
---@param typeName string
---@param hook? fun(value: any): table
---@return function? previous
function pb.encode_hook(typeName, hook) end

---Puts another set of types, with their hooks and defaults, in place of the one in use, and gives the one in use. Nil
---puts a new, empty set; a set that an earlier call gave puts that one back; no argument changes nothing. Options stay.
---@param set? userdata|nil
---@return userdata set the set that was in use
function pb.state(set) end

---Writes bytes as pairs of upper-case hexadecimal digits between spaces: "0A 02 08 01".
---@param bytes string
---@return string
function pb.tohex(bytes) end

---Reads pairs of hexadecimal digits of either case, with any white space between the pairs. Anything else is an error
---that names the position.
---@param text string
---@return string bytes
function pb.fromhex(text) end

---Writes raw wire values, one letter of the format a value, spaces ignored: `v` varint (an integer's 64 bits), `z`
---zigzag varint (signed), `b` varint of a boolean, `u` fixed32 from 0 to 4294967295, `i` fixed32 from -2147483648 to
---2147483647, `q` fixed64, `f` float, `d` double, `s` length-delimited bytes, and `t` a tag, which takes two values: a
---field number and a wire type from 0 to 5. `pb.pack("t v", 1, 0, 150)` gives "\8\150\1".
---@param format string
---@param ... any
---@return string bytes
function pb.pack(format, ...) end

---Reads the values that the format names, as `pb.pack` writes them, from a position of the bytes (1 by default); gives
---them and then the position after the last. Bytes that end early or an invalid tag are an error that names the
---letter and the byte.
---@param bytes string
---@param format string
---@param position? integer
---@return any ...
function pb.unpack(bytes, format, position) end

return pb
