-- Everything that may raise an error runs here, in Lua, because a long jump must not cross a managed frame.
local findModule = ...
local error, tostring, collectgarbage = error, tostring, collectgarbage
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

-- In the order of the Prelude enum.
return failure,
  function(message) return { tostring(message), traceback(nil, 2) } end,
  function(table, key) return table[key] end,
  function(table, key, value) table[key] = value end,
  function(name, open) preload[name] = open end,
  collectgarbage
