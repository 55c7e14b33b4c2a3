-- Runs inside the player and answers SampleWalk. Question N is the file N.lua, an expression that is
-- evaluated in every frame until it is neither nil nor false.
local Engine = CS.Engine
local folder = Engine.Application.PersistentDataPath .. "/../questions/"

local scope = setmetatable({ Navigator = require "Common.Navigator", PageList = require "PageList" }, { __index = _G })

function scope.isShowing(name)
  local page = scope.Navigator.current()
  return page ~= nil and page.name == name
end

function scope.objectCount() return #Engine.Scenes.FindComponents(typeof(Engine.Transform), true) end

--- Where the middle of an object of the current page is in the window, once a click there would reach it.
function scope.pointOf(name)
  local page = scope.Navigator.current()
  if not page then return nil end
  for _, rect in pairs(page.object:GetComponentsInChildren(typeof(Engine.RectTransform), false)) do
    if rect.Name == name then
      local point = rect:LocalToScreen(rect.Rect.center, nil)
      local hit = Engine.EventSystem.Raycast(point)
      if hit and hit.Graphic.Transform:IsWithin(rect) then
        return ("%.0f %.0f"):format(point.x, Engine.Screen.Height - point.y)
      end
    end
  end
end

local number, question = 1, nil
CS.Tick.AddUpdate(function()
  question = question or loadfile(folder .. number .. ".lua", "t", scope)
  if not question then return end
  local isSound, answer = pcall(question)
  if not answer then return end
  print(("[%s %d] %s"):format(isSound and "answer" or "fault", number, answer))
  number, question = number + 1, nil
end)
