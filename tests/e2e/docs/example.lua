-- Runs one example of the documents in the player, once start-up has ended. The test puts `example` above this:
-- its chunk name, `given`, `until`, `code`, and the number of `lines` that it prints. What the example prints is
-- tagged, so that the test can tell it from the rest of the log.
local Tag, Seconds, Frames = "[example] ", 60, 30
local Application, write = CS.Engine.Application, print
local printed, finished = 0, false

local function finish(code, problem)
  if problem then write("[example failed] " .. problem) end
  finished = true
  Application.Quit(code)
end

-- The example's globals are real globals; only its print is its own.
local scope = setmetatable({}, { __index = _G, __newindex = _G })
function scope.print(...)
  local parts = table.pack(...)
  for i = 1, parts.n do parts[i] = tostring(parts[i]) end
  local text = table.concat(parts, "\t")
  for line in (text .. "\n"):gmatch("(.-)\n") do
    write(Tag .. line)
    printed = printed + 1
  end
end

local function run(code, name)
  local ok, problem = xpcall(function() assert(load(code, "@" .. name, "t", scope))() end, debug.traceback)
  if not ok then finish(1, problem) end
  return ok
end

if not run(example.given or "", "given") then return end
local condition = example["until"] and assert(load("return " .. example["until"], "=until", "t", scope))
local deadline, ran, frames = os.time() + Seconds, false, 0
CS.Tick.AddUpdate(function()
  if finished then return end
  if os.time() > deadline then return finish(1, "still waiting after " .. Seconds .. " s") end
  if not ran then
    if condition and not condition() then return end
    ran = true
    run(example.code, example.chunk)
    return
  end
  -- Callbacks come in later frames, and any error that they raise is logged meanwhile.
  frames = frames + 1
  if frames >= Frames and printed >= example.lines then finish(0) end
end)
