-- Checks in the real player what the reference says of delegates, collections, overloads and nil, and quits with 0
-- once the callbacks have answered too.
local E = CS.Engine
local function fails(f, text)
  local ok, problem = pcall(f)
  assert(not ok and problem:find(text, 1, true), ok and "no error" or problem)
end

-- A function fills the message bus's map, as the event's registered type when it has one.
local Bus, events, heard = CS.XLuaMessenger, CS.Messenger.eventTable, ""
local function listen(n, text) heard = heard .. n .. tostring(text) end
events:Add("any", function() end)
events:set_Item("set", listen)
events["indexed"] = listen
Bus.MessageNameTypeMap.typed = typeof(CS.System.Action)
Bus.AddListener("typed", listen)
assert(events:ContainsValue(Bus.CreateDelegate("typed", listen)))
Bus.RemoveListener("typed", listen)
assert(not events:ContainsKey("typed"))
Bus.Broadcast("indexed", 7, "x")
assert(heard == "7x", heard)

-- Read-only views stay read-only, and collections hold what they are annotated with.
fails(function() E.Scenes.Loaded:Add(E.Scenes.Active) end, "Add: no such member")
fails(function() E.Scenes.Loaded:Clear() end, "Clear: no such member")
E.TextDefaults.FallbackFonts = { E.TextDefaults.SystemFont }
assert(E.TextDefaults.FallbackFonts.Count == 1)
fails(function() return E.TextDefaults.FallbackFonts.Length end, "no such member")
local track = E.MemberTrack()
track.Member = "Alpha"
local clip = E.AnimationClip()
clip.Tracks:Add(track)
assert(clip.Tracks[0].Member == "Alpha")
fails(function() CS.VantorEngine.HttpTool.BASE_SECRET = { "ab" } end, "one character")

-- One Remove(key), with one result; a list of values refuses nil.
Bus.MessageNameTypeMap.gone = typeof(CS.System.Action)
assert(select("#", Bus.MessageNameTypeMap:Remove("gone")) == 1)
fails(function() E.Curve().Keys:Add(nil) end, "CurveKey expected, got nil")

-- Nil where the reference says so, and only there.
local label = E.SceneObject("Label", typeof(E.RectTransform)):AddComponent(typeof(E.Text))
label.Text = "shown"
label.Text = nil
assert(label.Text == "")
local http, answers = CS.VantorEngine.HttpTool.Instance, {}
http.netHttpGetContent = function(text) answers.get = text or false end
http:HttpGet("http://127.0.0.1:9/nothing")
CS.ResourcesManager.Instance:GetVideoClipFromBundle("ui/initloading.asset", "nothing", function(_, found)
  answers.clip = found or false
end)

-- Singletons start with ':'.
CS.XLuaManager.Instance:Startup()
fails(function() CS.XLuaManager.Instance.Startup() end, "call it with ':'")

CS.Tick.AddUpdate(function()
  if answers.get ~= nil and answers.clip ~= nil then
    print(answers.get == false and answers.clip == false and "reference ok" or "a callback was given something")
    E.Application.Quit(0)
  end
end)
