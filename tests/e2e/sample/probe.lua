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

--- The middle of a rectangle on the screen, or a link if it shows text with one.
local function aimAt(rect)
  local area, label = rect.Rect, rect:GetComponent(typeof(Engine.RichLabel))
  if label then
    for y = area.y, area.y + area.height, 8 do
      for x = area.x, area.x + area.width, 8 do
        -- The first hit is at the link's lower left corner, so go a little further in.
        local point = rect:LocalToScreen({ x = x, y = y }, nil)
        if label:FindLink(point) then return { x = point.x + 4, y = point.y + 4 } end
      end
    end
  end
  return rect:LocalToScreen(area.center, nil)
end

--- Where an object of the current page is in the window, once a click there would reach it.
function scope.pointOf(name)
  local page = scope.page()
  if not page then return nil end
  for _, rect in pairs(page.object:GetComponentsInChildren(typeof(Engine.RectTransform), false)) do
    if rect.Name == name then
      local point = aimAt(rect)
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
