-- The basic widgets. Copy this page to start another.
local Audio = require "Common.Audio"

local Engine = CS.Engine

local LIT, UNLIT = Engine.Color(1, 1, 1, 1), Engine.Color(0.36, 0.32, 0.58, 1)

local POEM = [[
<b>A thousand</b> <style=Gold>lanterns</style>, <i>one</i> <u>quiet lake</u>.
<style=Coral>千の灯り</style>  <style=Teal>万家灯火</style>  <style=Gold>등불 축제</style>  Фонари
A wish costs <sprite name="coin"> <size=24>25</size> or <sprite name="gem"> <size=24>3</size>.]]

local Widgets = require("Common.Page").define()

function Widgets:open()
  self.m_Poem_RichLabel.Text = POEM

  local greeting = self.m_Greeting_Image:GetComponent(typeof(Engine.TimelinePlayer))
  self.m_Greet_Button.OnClick:AddListener(function() greeting:Play() end)

  self:light(true)
  self.m_Light_Button.OnClick:AddListener(function()
    self:light(not self.isLit)
    if self.isLit then Audio.play("chime") end
  end)

  self:showVolume(Audio.musicVolume())
  self.m_Volume_Slider.OnValueChanged:AddListener(function(volume)
    Audio.setMusicVolume(volume)
    self:showVolume(volume)
  end)
end

function Widgets:light(isLit)
  self.isLit = isLit
  self.m_Light_Button_Text.Text = isLit and "Blow out" or "Light up"

  local lanterns = self.m_Lanterns_RectTransform
  for index = 0, lanterns.ChildCount - 1 do
    local image = lanterns:GetChild(index):GetComponent(typeof(Engine.Image))
    Engine.Tweens.Kill(image)
    Engine.Tweens.Tint(image, image.Color, isLit and LIT or UNLIT, 0.25, function(color) image.Color = color end)
      :WithDelay(index * 0.08)
  end
end

function Widgets:showVolume(volume)
  self.m_Volume_Slider:SetValueSilently(volume)
  self.m_Percent_Text.Text = ("%.0f%%"):format(volume * 100)
end

return Widgets
