-- The stack of pages: loads, shows and releases them. Escape goes back.
local Audio = require "Common.Audio"
local View = require "Common.View"

local Engine = CS.Engine
local Tweens = Engine.Tweens

local FADE_OUT, FADE_IN, SLIDE = 0.12, 0.25, 36

local Navigator = {}

local root
local stack = {}
local isMoving = false

local function groupOf(page) return page.object:GetComponent(typeof(Engine.CanvasGroup)) end

local function lightBackdrop(level)
  local image = root.m_Backdrop_Image
  Tweens.Kill(image)
  Tweens.Number(image, image.Color.r, level, FADE_IN, function(light)
    image.Color = Engine.Color(light, light, light, 1)
    image.IsEnabled = light > 0
  end)
end

local function show(page, fromX)
  local group, rect = groupOf(page), page.object.RectTransform
  page.object:SetActive(true)
  group.Alpha = 0
  rect.AnchoredPosition = { x = fromX, y = 0 }
  lightBackdrop(page.backdrop)
  Tweens.MoveAnchored(rect, { x = 0, y = 0 }, FADE_IN):WithEase("CubicOut")
  Tweens.Member(group, "Alpha", 1, FADE_IN):WhenDone(function()
    group.BlocksRaycasts = true
    isMoving = false
  end)
end

local function hide(page, done)
  local group = groupOf(page)
  isMoving = true
  group.BlocksRaycasts = false
  Tweens.Member(group, "Alpha", 0, FADE_OUT):WhenDone(function()
    page.object:SetActive(false)
    done()
  end)
end

local function enter(page, entry)
  if page.m_Title_Text then page.m_Title_Text.Text = entry.title end
  if page.ReturnBtn_Button then page.ReturnBtn_Button.OnClick:AddListener(Navigator.back) end
  table.insert(stack, page)
  show(page, #stack > 1 and SLIDE or 0)
  page.isOpen = true
  page:open()
end

local function update()
  local page = stack[#stack]
  if #stack > 1 and Engine.Input.WasKeyPressed("Escape") and not page:escape() then
    Audio.play("cancel")
    Navigator.back()
  end
  if page then page:update(Engine.Time.Delta) end
end

--- The page on top, unless one is coming or going.
function Navigator.current() return not isMoving and stack[#stack] or nil end

--- Opens a page over the current one, which stays usable until the new one has loaded.
--- @param entry table a line of PageList
function Navigator.open(entry, opened)
  local below = stack[#stack]
  local page = require(("Pages.%sPage"):format(entry.name)):create()
  page.name = entry.name
  page:spawn(("ui/%s.asset"):format(entry.name:lower()), entry.name, root.m_Pages_RectTransform, function(object)
    -- Of two pages that were asked for at once, the first to arrive wins.
    if isMoving or stack[#stack] ~= below then return page:release() end

    object:SetActive(false)
    page.object = object
    View.bind(object, page)
    groupOf(page).BlocksRaycasts = false
    if below then hide(below, function() enter(page, entry) end) else enter(page, entry) end
    if opened then opened() end
  end)
end

function Navigator.back()
  if isMoving or #stack < 2 then return end
  local page = table.remove(stack)
  hide(page, function()
    page:release()
    CS.ResourcesManager.Instance:UnloadUnusedAssets()
    show(stack[#stack], -SLIDE)
  end)
end

--- Loads the kit and the shared canvas, both for good, and opens the bottom page.
function Navigator.start(entry, opened)
  local resources = CS.ResourcesManager.Instance
  resources:GetSpriteAtlasFromBundle("atalas/kit.asset", "Kit", function(_, atlas)
    resources:AddPermanentSpriteatlas("Kit", atlas)
    resources:GetUIGameObjectFromBundle("ui/common.asset", "Root", function(_, object)
      Engine.Scenes.KeepAcrossLoads(object)
      root = View.bind(object, { object = object })
      CS.Tick.AddUpdate(update)
      Navigator.open(entry, opened)
    end)
  end)
end

function Navigator.stop()
  CS.Tick.RemoveUpdate(update)
  while #stack > 0 do table.remove(stack):release() end
  root.object:Destroy()
  CS.ResourcesManager.Instance:UnloadAsset("ui/common.asset")
end

return Navigator
