-- A card for each page, and the background download, whose decorations go up in the sky as they arrive.
local Navigator = require "Common.Navigator"
local PageList = require "PageList"
local View = require "Common.View"

local Tweens = CS.Engine.Tweens

local DECORATIONS = { "festival/lanterns.asset", "festival/fireworks.asset" }

local Home = require("Common.Page").define()
Home.backdrop = 1

function Home:open()
  for _, entry in ipairs(PageList) do self:addCard(entry) end
  self.decorated = {}
  self:decorate()
  self:download()
end

function Home:addCard(entry)
  local cards = self.m_Cards_RectTransform
  local object = cards:Find("Card").SceneObject:Instantiate(cards)
  object.Name = entry.name .. "Card"
  object:SetActive(true)

  local card = View.bind(object)
  card.m_Icon_Image.Sprite = View.sprite("icon-" .. entry.icon)
  card.m_Title_Text.Text = entry.title
  card.m_Blurb_Text.Text = entry.blurb
  card.__ItemButton.OnClick:AddListener(function() Navigator.open(entry) end)
end

function Home:decorate()
  for _, bundle in ipairs(DECORATIONS) do
    if not self.decorated[bundle] and CS.ResourcesManager.Instance:IsLoadedAssets(bundle) then
      self.decorated[bundle] = true
      self:spawn(bundle, "Decoration", self.m_Sky_RectTransform)
    end
  end
end

function Home:download()
  local downloads = CS.WebDownLoadManager.Get()
  downloads:SetLuaCall(nil, function(path)
    self:showProgress(downloads.CurrentDownload, downloads.TotalDownload)
    self:decorate()
    if path == "All" then
      self.hasEverything = true
      self.m_Status_Text.Text = "Background download complete"
      self.m_State_Image.Sprite = View.sprite("check")
    end
  end)
  downloads:Init()
  self:showProgress(0, downloads.TotalDownload)
  downloads:DownLoadOne()
end

--- With nothing to download, the total is -1.
function Home:showProgress(bytes, total)
  local bar = self.m_Progress_Slider
  Tweens.Kill(bar)
  Tweens.Member(bar, "Value", total > 0 and bytes / total or 1, 1.6):WithEase("QuadInOut")
  self.m_Amount_Text.Text = total > 0 and ("%.0f / %.0f KB"):format(bytes / 1024, total / 1024) or "Up to date"
end

return Home
