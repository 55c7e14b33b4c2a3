-- Everything that may raise an error runs here, in Lua, because a long jump must not cross a managed frame.
local findModule = ...
local error, tostring, gsub = error, tostring, string.gsub
local getinfo, traceback, preload = debug.getinfo, debug.traceback, package.preload

-- Modules are built in or come from the host, never from the working directory.
package.searchers = { package.searchers[1], findModule }

-- A failing callback returns with one of these marked to be closed, so the error is raised after it has left.
local failure = {
  __close = function(self)
    local level = 3
    local caller = getinfo(level, "l")
    while caller and caller.currentline < 0 do
      level = level + 1
      caller = getinfo(level, "l")
    end
    error(self[1], level)
  end,
}

-- The frames that raised a callback's failure would only distract from the script's own.
local function describe(message)
  return { tostring(message), (gsub(traceback(nil, 2), "\n[^\n]*'error'\n\tprelude:[^\n]*", "")) }
end

-- In the order of the Prelude enum.
return failure,
  describe,
  function(table, key) return table[key] end,
  function(table, key, value) table[key] = value end,
  function(name, open) preload[name] = open end,
  collectgarbage
