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

-- A rejected callback's error, raised again as it was when the callback caught it.
local rethrown = { __close = function(self) error(self[1], 0) end }

-- The handler of every call from the host keeps its report aside and lets the error pass as it was raised, because
-- `load` hands a script whatever its reader raised, and a script must see there what Lua would give it.
local report = setmetatable({}, { __mode = "v" })
local function describe(message)
  -- The frames that raised a callback's failure would only distract from the script's own.
  local trace = gsub(traceback(nil, 2), "\n[^\n]*'error'\n\tprelude:[^\n]*", "")
  report[1], report[2], report[3] = message, tostring(message), trace
  return message
end

-- Lua's collector works as scripts allocate, and rests after each cycle until its heap has doubled, which a script
-- that allocates little may take minutes to reach, while its garbage holds objects of the host. So once a cycle has
-- been over for a rest, a plain step starts the next even while the collector waits for its heap to grow, and each
-- frame then does the work of allocating a share of the heap, which finishes any heap's cycle within a second or two.
-- The rest is short while cycles free something or scripts allocate, so that what they drop goes within two seconds;
-- it doubles after each cycle that finds next to nothing, up to what marks a heap held still at about 16 MB a second
-- and never beyond eight seconds, so that a large heap that holds still costs little. A cycle that scripts'
-- allocations bring about counts as well. While a script has stopped the collector, it stays stopped.
local collectgarbage, setmetatable, next, max, min = collectgarbage, setmetatable, next, math.max, math.min
local shortRest, longestRest, stillKilobytesPerSecond, secondsPerHeap = 0.5, 8, 16 * 1024, 16
-- Once a cycle has marked, its sweep, which takes a frame or two, is stepped for at most this long: a cycle that
-- scripts' allocations finished in between frames gives no sign of it, and a step then only brings the next a little
-- nearer.
local sweepSeconds = 0.25
local rest, resting, marking, sweeping = shortRest, 0, false, 0
local kept, peak = collectgarbage("count"), 0

-- Its key is let go of by the first cycle that marks after it is put in. Nothing of ours runs inside the collector,
-- which may work inside a message handler at the stack's limit, where a finalizer of ours has no room to run.
local marker = setmetatable({}, { __mode = "k" })
marker[{}] = true
local function markedSinceLastAsked()
  if next(marker) ~= nil then return false end
  marker[{}] = true
  return true
end

local function cycleEnded()
  local heap = collectgarbage("count")
  local little = max(heap // 32, 64)
  if peak - heap >= little or peak - kept >= little then
    rest = shortRest
  else
    rest = min(rest * 2, longestRest, max(shortRest, heap / stillKilobytesPerSecond))
  end
  kept, peak, sweeping = heap, heap, 0
end

local function paceCollector(seconds)
  if not collectgarbage("isrunning") then return end
  local heap = collectgarbage("count")
  local work = max(1, heap * seconds // secondsPerHeap)
  peak = max(peak, heap)
  if markedSinceLastAsked() then
    marking, sweeping, resting = false, sweepSeconds, 0
  end
  if marking then
    if collectgarbage("step", work) then
      markedSinceLastAsked()
      marking, resting = false, 0
      cycleEnded()
    end
    return
  end
  resting = resting + seconds
  if sweeping > 0 then
    sweeping = sweeping - seconds
    if collectgarbage("step", work) or sweeping <= 0 then cycleEnded() end
    return
  end
  if heap - kept >= max(kept // 32, 64) then rest = shortRest end
  if resting < rest then return end
  marking = true
  collectgarbage("step", 0)
end

-- In the order of the Prelude enum.
return failure,
  describe,
  report,
  rethrown,
  tostring,
  function(table, key) return table[key] end,
  function(table, key, value) table[key] = value end,
  function(name, open) preload[name] = open end,
  collectgarbage,
  paceCollector
