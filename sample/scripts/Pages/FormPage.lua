-- An input field, a dropdown, a toggle and a slider that dress a lantern, and the notice dialog that sends it off.
local Audio = require "Common.Audio"
local View = require "Common.View"

local Engine = CS.Engine
local Tweens = Engine.Tweens

local PAPERS = {
  { name = "Harvest gold", sprite = "lantern-gold", glow = { 1, 0.76, 0.36 } },
  { name = "Sunset coral", sprite = "lantern-coral", glow = { 1, 0.48, 0.42 } },
  { name = "Lake teal", sprite = "lantern-teal", glow = { 0.36, 0.94, 0.82 } },
}
local OUT_OF_SIGHT = 380

local Form = require("Common.Page").define()

function Form:open()
  local names = {}
  for index, paper in ipairs(PAPERS) do names[index] = paper.name end
  self.m_Paper_Dropdown:AddOptions(names)

  for _, key in ipairs { "m_Wish_InputField", "m_Paper_Dropdown", "m_Sparkle_Toggle", "m_Flame_Slider" } do
    self[key].OnValueChanged:AddListener(function() self:refresh() end)
  end
  self.m_Wish_InputField.OnSubmit:AddListener(function() self:ask() end)
  self.m_Release_Button.OnClick:AddListener(function() self:ask() end)

  self.notice = CS.UINoticeTip.Instance
  self.notice.UIGameObject = self.m_Notice_Image.SceneObject
  self.released, self.age = 0, 0
  self:refresh()
end

function Form:close() self.notice.UIGameObject = nil end

function Form:update(seconds)
  self.age = self.age + seconds
  local sparkles = self.m_Sparkles_RectTransform
  for index = 0, sparkles.ChildCount - 1 do
    local scale = 0.75 + 0.25 * math.sin(self.age * 4 + index * 2)
    sparkles:GetChild(index).LocalScale = { x = scale, y = scale, z = 1 }
  end

  -- Controls hear a key before the page does, so by then Escape has already closed them.
  self.wasEditing = self.m_Wish_InputField.IsEditing or self.m_Paper_Dropdown.IsOpen
end

function Form:escape()
  local wasAsking = self.m_Notice_Image.SceneObject.IsActive
  self.notice:HideTip()
  return wasAsking or self.wasEditing
end

function Form:paper() return PAPERS[self.m_Paper_Dropdown.Value + 1] end

function Form:hasWish() return self.m_Wish_InputField.Text:find("%S") ~= nil end

function Form:refresh()
  local wish, paper, flame = self.m_Wish_InputField, self:paper(), self.m_Flame_Slider.Value
  local red, green, blue = table.unpack(paper.glow)
  local light = 0.4 + 0.6 * flame
  self.m_Lantern_Image.Sprite = View.sprite(paper.sprite)
  self.m_Lantern_Image.Color = Engine.Color(light, light, 0.6 + 0.4 * flame, 1)
  self.m_Glow_Image.Color = Engine.Color(red, green, blue, flame)
  self.m_Sparkles_RectTransform.SceneObject:SetActive(self.m_Sparkle_Toggle.IsOn)
  self.m_Tag_Text.Text = self:hasWish() and wish.Text or "Your wish goes here"
  self.m_Length_Text.Text = ("%d / %d"):format(utf8.len(wish.Text), wish.CharacterLimit)
  self.m_Percent_Text.Text = ("%.0f%%"):format(flame * 100)
  self.m_Released_Text.Text = ("%d in the sky"):format(self.released)
end

function Form:ask()
  Engine.EventSystem.Selected = nil
  if not self:hasWish() then
    self.notice:ShowOneButtonTip("The tag is empty", "A lantern will not rise without a <style=Gold>wish</style>.",
      "Write one", function() self.m_Wish_InputField:Select() end)
    return
  end

  local question = ("Your <style=Gold>%s</style> lantern will carry your wish over the lake."):format(
    self:paper().name:lower())
  self.notice:ShowTwoButtonTip("Let it go?", question, "Not yet", "Release", nil, function() self:fly() end)
end

--- Sends the lantern up, and raises a blank one in its place.
function Form:fly()
  local flight, button = self.m_Flight_RectTransform, self.m_Release_Button
  Audio.play("chime")
  button.IsInteractable = false
  Tweens.Kill(flight)
  Tweens.MoveAnchored(flight, { x = 0, y = OUT_OF_SIGHT }, 1.2):WithEase("QuadIn"):WhenDone(function()
    self.released = self.released + 1
    self.m_Wish_InputField:SetValueSilently("")
    self:refresh()
    button.IsInteractable = true
    flight.AnchoredPosition = { x = 0, y = -OUT_OF_SIGHT }
    Tweens.MoveAnchored(flight, { x = 0, y = 0 }, 0.7):WithEase("CubicOut")
  end)
end

return Form
