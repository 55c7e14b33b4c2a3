-- Uses every function of "pb" in the real player, as the scripts of such games do, and quits with 0 if all answer.
local pb = require "pb"
local function same(a, b, what) assert(a == b, ("%s: %s, not %s"):format(what, tostring(a), tostring(b))) end

-- 1. Names of enums and oneof members, decoding into a table.
assert(pb.loadproto [[syntax = "proto3"; package game; enum Kind { NONE = 0; MAGE = 1; }
  message Hero { int64 id = 1; Kind kind = 2; oneof gift { int32 gold = 3; string box = 4; } Pet pet = 5; }]])
local bytes = pb.encode("game.Hero", { id = 7, kind = "MAGE", gold = 5 })
local into = {}
local hero = pb.decode("game.Hero", bytes, into)
same(hero, into, "decode into") same(hero.kind, "MAGE", "enum name") same(hero.gift, "gold", "oneof name")
same(pb.decode("game.Hero", "\16\9").kind, 9, "unnamed enum number")

-- 2. Loading: answers, late types, extensions.
local loaded, at, problem = pb.load("\10\100a")
same(loaded, false, "damaged load") same(at, 2, "damaged position") assert(problem:find "cut short", problem)
assert(pb.type("game.Hero"), "what was loaded before stays")
assert(not pcall(pb.encode, "game.Hero", { pet = {} }), "a missing type is an error when used")
pb.loadproto 'syntax = "proto3"; package game; message Pet { string name = 1; }'
same(pb.decode("game.Hero", pb.encode("game.Hero", { pet = { name = "Ember" } })).pet.name, "Ember", "late type")
pb.loadproto 'syntax = "proto2"; package old; message Box { optional int32 a = 1; extensions 10 to 20; } extend Box { optional int32 b = 10; }'
same(pb.decode("old.Box", pb.encode("old.Box", { b = 3 })).b, 3, "extension")

-- 3. Forgetting one type.
pb.clear "old.Box"
same(pb.type("old.Box"), nil, "cleared") same(select(3, pb.type("game.Hero")), "message", "kept")

-- 4. Lookups.
local count = 0
for _ in pb.types() do count = count + 1 end
same(count, 3, "types")
local name, number, kind, default, label, oneof = pb.field("game.Hero", "box")
same(name .. number .. kind .. label .. oneof, "box4stringoptionalgift", "field")
count = 0
for _ in pb.fields("game.Hero") do count = count + 1 end
same(count, 5, "fields") same(pb.enum("game.Kind", "MAGE"), 1, "enum")

-- 5. Defaults and options.
same(pb.defaults("game.Hero").kind, "NONE", "defaults")
pb.option "enum_as_value" same(pb.decode("game.Hero", bytes).kind, 1, "enum_as_value") pb.option "enum_as_name"
pb.option "int64_as_string" same(pb.decode("game.Hero", bytes).id, "#7", "int64_as_string") pb.option "int64_as_number"
pb.option "no_default_values" same(pb.decode("game.Hero", "").kind, nil, "no_default_values") pb.option "use_default_metatable"
pb.option "encode_default_values" same(pb.encode("game.Hero", { id = 0 }), "\8\0", "encode_default_values")
pb.option "no_encode_default_values"
assert(not pcall(pb.option, "enum_as_words"), "unknown option")

-- 6. Hooks, states, hex and raw values.
pb.hook("game.Pet", function(pet) return pet.name end)
same(pb.decode("game.Hero", pb.encode("game.Hero", { pet = { name = "Ember" } })).pet, "Ember", "hook")
pb.encode_hook("game.Pet", function(text) return { name = text } end)
same(pb.decode("game.Hero", pb.encode("game.Hero", { pet = "Pip" })).pet, "Pip", "encode hook")
local old = pb.state(nil)
same(pb.type("game.Hero"), nil, "fresh state")
pb.state(old)
assert(pb.type("game.Hero"), "old state back")
same(pb.tohex("\10\2"), "0A 02", "tohex") same(pb.fromhex("0a 02"), "\10\2", "fromhex")
local packed = pb.pack("t v s", 1, 0, 150, "x")
local field, wire, value, text, after = pb.unpack(packed, "t v s")
same(field .. wire .. value .. text .. after, "10150x6", "pack and unpack")

print("pb ok")
CS.Engine.Application.Quit(0)
