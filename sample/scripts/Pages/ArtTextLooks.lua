-- The fills and effects that ArtTextPage shows. Sizes are in pixels of the art text, which is shown at half size.
local Engine = CS.Engine
local Art = CS.Ostrel.Common.UI.OstrelArtText
local color, xy = Engine.Color.Parse, Engine.Vector2

local function gradient(...)
  local made, stops, keys = Engine.Gradient(), { ... }, {}
  for index, hex in ipairs(stops) do keys[index] = Engine.ColorKey((index - 1) / (#stops - 1), color(hex)) end
  made.ColorKeys = keys
  return made
end

local function paint(hex) return Art.FxColorData():SetColor(color(hex)) end

local GOLD = gradient("#FFFBD0", "#FFD54A", "#E88A10", "#FFE28A")
local RAINBOW = gradient("#FF7A70", "#FFD27A", "#6CF0D8", "#7FB4FF", "#E48CFF")

-- A glow gets no room of its own; a clear shadow makes some.
local function makeRoom(art) art:SetShadow(xy(0, 0), 22, 0, paint("#0000"), 1) end

local Looks = {
  { "Colour and outline", function(art)
    art:SetOutline(5, paint("#FFF3DC"), true)
    art:SetFontColor(color("#D9425A"))
  end },
  { "Gradient", function(art) art:SetColorGradient(RAINBOW, 0, false) end },
  { "Gradient for each character", function(art) art:SetColorGradient(RAINBOW, 60, true) end },
  { "Repeating pattern", function(art, stripes) art:SetColorTexture(stripes, xy(14, 2), xy(0, 0), false) end },
  { "Pattern for each character", function(art, stripes) art:SetColorTexture(stripes, true) end },
  { "Hollow, with a gradient outline", function(art)
    art.textBlend = 0
    art:SetOutline(3, Art.FxColorData():SetGradient(RAINBOW, 0), false)
  end },
  { "Shadow", function(art) art:SetShadow(xy(5, -5), 1, 0, paint("#E2487A"), 1) end },
  { "Glow", function(art)
    makeRoom(art)
    art:SetGlow(xy(0, 0), 4, 12, paint("#20E0C8"), 1.5, 1)
  end },
  { "Inner light", function(art)
    art:SetFontColor(color("#2A58E0"))
    art:SetInnerAlphaBlend(3, paint("#A0FFFF"), 1)
  end },
  { "Inner light, added", function(art)
    art:SetFontColor(color("#D83020"))
    art:SetInnerAdditive(90, xy(4, 0), paint("#FFC040"), 1, 1)
  end },
  { "Inner shadow", function(art)
    art:SetFontColor(color("#FFC850"))
    art:SetInnerShadowAlphaBlend(-60, 3, paint("#602000"), 0.8)
  end },
  { "Inner shadow, added", function(art)
    art:SetFontColor(color("#1FA888"))
    art:SetInnerShadowAdditive(-90, 3, paint("#FFF"), 1, 0.7)
  end },
  { "Trapezoid, with a textured outline", function(art, stripes)
    art:SetCharTrapezoid(1, 0.3, 0)
    art:SetFontColor(color("#4A1650"))
    art:SetOutline(3, Art.FxColorData():SetTexture(stripes, xy(3, 1), xy(0, 0)), true)
  end },
  { "Tags", function() end, key = "tags" },
}

function Looks.banner(art)
  art:SetColorGradient(GOLD, -90, true)
  art:SetOutline(6, Art.FxColorData():SetGradient(gradient("#A04010", "#401400"), -90), true)
  art:SetInnerShadowAdditive(-80, 3, paint("#FFF"), 1, 0.8)
  art:SetShadow(xy(0, -6), 8, 22, paint("#000"), 0.6)
  art:SetGlow(xy(0, 0), 10, 16, paint("#FF7020"), 1.4, 0.9)
end

return Looks
