-- What the shell calls.
local Audio = require "Common.Audio"
local Navigator = require "Common.Navigator"
local View = require "Common.View"

local Engine = CS.Engine

GameMain = {}

local function dismissLoadingPage()
  local root = CS.GameLaunch.Get().loadingRoot
  if not root.IsAlive then return end
  local screen = root.Root.SceneObject
  local group = screen:GetComponent(typeof(Engine.CanvasGroup))
  -- The home page is ready behind it: a short fade is all the player needs to see.
  Engine.Tweens.Member(group, "Alpha", 0, 0.2):WhenDone(function() screen:Destroy() end)
end

function GameMain.Start()
  Audio.start()
  Navigator.start({ name = "Home" }, dismissLoadingPage)
end

--- Makes the table of a scroll view's item: its controls, `owner`, `object` and the functions of its module.
function AddComponent(owner, module, object)
  local item = View.bind(object, setmetatable({ owner = owner, object = object }, { __index = module }))
  if item.open then item:open() end
  return item
end

function GameMain.OnLevelWasLoaded() end

function GameMain.OnApplicationQuit()
  Engine.Preferences.Save()
end

-- Called before the scripts restart, which must leave nothing of this run behind.
HotfixMain = {}

function HotfixMain.Stop() Navigator.stop() end
