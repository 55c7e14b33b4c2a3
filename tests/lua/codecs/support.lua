json, pb = require "rapidjson", require "pb"

-- Deep equality that also tells 1 from 1.0, and 0.0 from -0.0.
function same(actual, expected, path)
  path = path or "value"
  if type(actual) == "table" and type(expected) == "table" then
    for key, value in pairs(expected) do same(rawget(actual, key), value, path .. "." .. tostring(key)) end
    for key in pairs(actual) do assert(expected[key] ~= nil, path .. " has " .. tostring(key)) end
  elseif actual ~= expected or tostring(actual) ~= tostring(expected) then
    error(("%s is %s, not %s"):format(path, tostring(actual), tostring(expected)), 0)
  end
end

function nest(depth, wrap, core)
  for _ = 1, depth do core = wrap(core) end
  return core
end

-- A field of the given tag that holds some bytes.
function delimited(tag, bytes)
  local length, n = "", #bytes
  while n >= 128 do length, n = length .. string.char(n & 127 | 128), n >> 7 end
  return tag .. length .. string.char(n) .. bytes
end

-- Field 536870911, which is All.next, around some bytes.
function enclose(bytes) return delimited("\xfa\xff\xff\xff\x0f", bytes) end

-- Calls try with damaged copies of a string, the same ones on every run.
function mutate(original, rounds, try)
  math.randomseed(1)
  for _ = 1, rounds do
    local text = original
    for _ = 1, math.random(3) do
      local at, from = math.random(#text + 1), math.random(#original)
      local patch = ({ "", string.char(math.random(0, 255)), original:sub(from, from + 4) })[math.random(3)]
      text = text:sub(1, at - 1) .. patch .. text:sub(at + math.random(0, 2))
    end
    try(text)
  end
end
