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

-- Half a second after a cycle of the collector has ended, the next is due: a plain step starts it even while the
-- collector waits for its heap to grow, and each frame then does the work of allocating a share of the heap, which
-- finishes any heap's cycle within about as long again. A cycle that scripts' allocations bring about sooner counts.
local collectgarbage, setmetatable, max = collectgarbage, setmetatable, math.max
local restSeconds, secondsPerHeap = 0.5, 16
local cycles, seen, resting, started = 0, 0, 0, false

-- Let go of at the end of every cycle, it counts the cycle and leaves another of its kind for the next.
local function watchCycles() setmetatable({}, { __gc = function() cycles = cycles + 1 watchCycles() end }) end
watchCycles()

local function paceCollector(seconds)
  if cycles ~= seen then seen, resting, started = cycles, 0, false end
  resting = resting + seconds
  if resting < restSeconds then return end
  if started then
    collectgarbage("step", max(1, collectgarbage("count") * seconds // secondsPerHeap))
  else
    started = true
    collectgarbage("step", 0)
  end
end

-- In the order of the Prelude enum.
return failure,
  describe,
  function(table, key) return table[key] end,
  function(table, key, value) table[key] = value end,
  function(name, open) preload[name] = open end,
  collectgarbage,
  paceCollector
