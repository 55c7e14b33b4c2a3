-- Runs inside the player and answers SampleWalk. Question N is the file N.lua, an expression that is
-- evaluated in every frame until it is neither nil nor false.
local Engine = CS.Engine
local folder = Engine.Application.PersistentDataPath .. "/../questions/"

local scope = setmetatable({ page = require("Common.Navigator").current }, { __index = _G })

function scope.isShowing(name)
  local page = scope.page()
  return page ~= nil and page.name == name
end

function scope.pageNames()
  local names = {}
  for index, entry in ipairs(require "PageList") do names[index] = entry.name end
  return table.concat(names, " ")
end

function scope.objectCount() return #Engine.Scenes.FindComponents(typeof(Engine.Transform), true) end

--- Where the middle of an object of the current page is in the window, once a click there would reach it.
function scope.pointOf(name)
  local page = scope.page()
  if not page then return nil end
  for _, rect in pairs(page.object:GetComponentsInChildren(typeof(Engine.RectTransform), false)) do
    if rect.Name == name then
      local point = rect:LocalToScreen(rect.Rect.center, nil)
      local hit = Engine.EventSystem.Raycast(point)
      if hit.Target and hit.Target.Transform:IsWithin(rect) then
        return ("%.0f %.0f"):format(point.x, Engine.Screen.Height - point.y)
      end
    end
  end
end

local number, question = 1, nil
CS.Tick.AddUpdate(function()
  if not question then
    local file <close> = io.open(folder .. number .. ".lua")
    if not file then return end
    question = assert(load(file:read("a"), "question", "t", scope))
  end
  local answer = question()
  if not answer then return end
  print(("[answer %d] %s"):format(number, answer))
  number, question = number + 1, nil
end)
