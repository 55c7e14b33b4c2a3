-- Art text in two languages, and icons that are put together at run time.
local Looks = require "Pages.ArtTextLooks"
local View = require "Common.View"

local Engine = CS.Engine
local Art = CS.Ostrel.Common.UI.OstrelArtText
local IconAtlas = CS.Common.IconAtlas

local TEXTS = {
  english = {
    banner = "Night of Lights", festival = "Lanterns", other = "日本語にする",
    tags = "<color=#FF9A8A><size=+30%>L</size></color><rot=14>a</rot>n<voffset=9>t</voffset>"
      .. "<gradient=cyan-white,90>erns</gradient>",
  },
  japanese = {
    banner = "灯りの夜祭", festival = "灯籠まつり", other = "Switch to English",
    tags = "<color=#FF9A8A><size=+20%>灯</size></color><rot=14>籠</rot><voffset=7>ま</voffset>"
      .. "<gradient=cyan-white,90>つり</gradient>",
  },
}

local ICONS = {
  "widgets", "arttext", "lists", "form", "texteffects", "camera", "characters", "network", "pachinko", "collector",
}
local CELL = 84

local ArtText = require("Common.Page").define()

local function copyOf(pattern)
  local copy = pattern.SceneObject:Instantiate(pattern.Transform.Parent)
  copy:SetActive(true)
  return copy
end

local function style(art, size, look, ...)
  art.font, art.fontSize, art.fontStyle = Engine.TextDefaults.Font, size, "Bold"
  look(art, ...)
end

function ArtText:open()
  self.language = "english"
  CS.UILocalize.OnGetLocalizeText = function(key) return TEXTS[self.language][key] end
  self:onClose(function() CS.UILocalize.OnGetLocalizeText = nil end)
  self.m_Language_Button.OnClick:AddListener(function()
    self.language = self.language == "english" and "japanese" or "english"
    CS.UILocalize.OnReLocalize:Invoke()
  end)

  style(self.object:GetChildByName("m_Banner"):GetComponent(typeof(Art)), 108, Looks.banner)
  self:showLooks()
  self:showIcons()
  CS.UILocalize.OnReLocalize:Invoke()
end

function ArtText:showLooks()
  for _, look in ipairs(Looks) do
    local specimen = copyOf(self.m_Specimen_RectTransform).Transform
    specimen:GetChildText("Caption").Text = look[1]
    local art = specimen:Find("Art")
    art:GetComponent(typeof(CS.UILocalize)).LocalizeKey = look.key or "festival"
    style(art:GetComponent(typeof(Art)), 68, look[2], self.m_Stripes_RawImage.Texture)
  end
end

-- The first row is plain; the second is desaturated, tinted or masked.
function ArtText:showIcons()
  local atlas = IconAtlas.RenderTextureIcons(#ICONS * (CELL + 4), 2 * (CELL + 4), 0, CELL, CELL, 2, true, nil)
  self:onClose(function() atlas:Dispose() end)

  local Properties, disc = IconAtlas.IconDrawProperties, View.sprite("disc")
  local variants = {
    Properties.Default:SetSaturation(0),
    Properties.Default:SetColor(Engine.Color.Parse("#8C80D8")),
    Properties.Default:SetMask(disc.Texture, disc.UvRect, 0),
  }
  for index = 0, 2 * #ICONS - 1 do
    local sprite = View.sprite("icon-" .. ICONS[index % #ICONS + 1])
    local key, uv
    local properties = index < #ICONS and Properties.Default or variants[index % 3 + 1]
    local function draw() atlas:Draw(key, sprite.Texture, sprite.UvRect, properties) end
    key, uv = atlas:AllocIcon(draw)
    draw()

    local image = copyOf(self.m_Icon_RawImage):GetComponent(typeof(Engine.RawImage))
    image.Texture, image.UvRect = atlas.texture, uv
  end
end

return ArtText
