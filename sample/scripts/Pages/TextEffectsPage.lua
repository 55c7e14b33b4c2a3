-- Typewriter text with links, a countdown, tooltips and floating damage numbers.
local Audio = require "Common.Audio"
local View = require "Common.View"

local Engine = CS.Engine
local Tweens = Engine.Tweens

local function link(id, words) return ("<link=%s><color=#6CF0D8><u>%s</u></color></link>"):format(id, words) end

-- A link's id is the passage that it leads to.
local STORY = {
  start = "Long ago the <color=#FFD27A>moon</color> fell into this lake, and nobody could find the way home. "
    .. link("fox", "Who came to help?"),
  fox = "A small fox with a <color=#FF9A8A>paper lantern</color>. She rowed out and held it over the water. "
    .. link("moon", "And then?"),
  moon = "The moon followed her light back up the sky. We have lit lanterns <b>every year</b> since. "
    .. link("start", "Tell it again!"),
}
local TELLING_TIME = 2.5

local WARES = {
  { sprite = "coin", name = "Festival coin", words = "Good at every stall along the pier." },
  { sprite = "gem", name = "Lake gem", words = "A drop of moonlight that never dried." },
  { sprite = "flower", name = "Plum blossom", words = "Float it on the water for a year of luck." },
  { sprite = "lantern-gold", name = "Harvest lantern", words = "Burns until dawn, even in the rain." },
  { sprite = "lantern-teal", name = "Ferry lantern", words = "Shows the boats where the pier ends." },
}

local LONG_WAIT, SHORT_WAIT = 600, 3
local CLOCK = "<style=Muted>Fireworks in</style>  <size=40>{1:D2}:{0:D2}</size>"
local PLAIN, CRITICAL = Engine.Color(1, 0.95, 0.86), Engine.Color(1, 0.82, 0.3)

local TextEffects = require("Common.Page").define()

function TextEffects:open()
  self.m_Story_RichLabel:GetComponent(typeof(CS.TMPLinkProcess)).clickCallBack = function(id)
    -- The untyped rest is there already, unseen.
    if Tweens.IsTweening(self.m_Story_RichLabel) then return end
    Audio.play("chime")
    self:tell(id)
  end
  self.m_Retell_Button.OnClick:AddListener(function() self:tell("start") end)
  self:tell("start")

  self.counter = self.m_Countdown_Image:GetComponent(typeof(CS.TimerCounter))
  self.counter.Formats = { CLOCK }
  self.m_Hurry_Button.OnClick:AddListener(function() self:count(self.isDue and LONG_WAIT or SHORT_WAIT) end)
  self:count(LONG_WAIT)

  self.anchor = self.object:GetComponent(typeof(CS.TipsAnchor))
  for _, ware in ipairs(WARES) do self:addWare(ware) end

  self.spareNumbers, self.hits, self.damage = {}, 0, 0
  self.m_Lantern_Button.OnClick:AddListener(function() self:strike() end)
end

function TextEffects:update()
  -- A quick click both begins and ends in one frame.
  if Engine.Input.WasButtonPressed(0) and self.tipFrame ~= Engine.Time.Frame then self:hideTip() end
end

function TextEffects:escape() return self:hideTip() end

function TextEffects:tell(passage)
  self.passage = passage
  Tweens.Kill(self.m_Story_RichLabel)
  self.m_Story_RichLabel:DOTextNew(STORY[passage], TELLING_TIME):WithEase("Linear")
end

function TextEffects:count(seconds)
  self.isDue = false
  self.m_Hurry_Button_Text.Text = "Hurry up"
  self.counter:Begin(seconds, function()
    self.isDue = true
    self.m_Clock_RichLabel.Text = '<size=28><sprite name="flower"> <style=Gold>Time for fireworks!</style></size>'
    self.m_Hurry_Button_Text.Text = "Again"
    Audio.play("chime")
  end)
end

function TextEffects:addWare(ware)
  local row = self.m_Wares_RectTransform
  local object = row:Find("Ware").SceneObject:Instantiate(row)
  object.Name = ware.name
  object:SetActive(true)

  local slot = View.bind(object)
  slot.m_Icon_Image.Sprite = View.sprite(ware.sprite)
  slot.__ItemButton.OnClick:AddListener(function() self:showTip(ware, object.RectTransform) end)
end

function TextEffects:showTip(ware, target)
  local tip = self.m_Tooltip_RectTransform
  self.m_TipTitle_Text.Text, self.m_TipWords_Text.Text = ware.name, ware.words
  self.tipFrame = Engine.Time.Frame
  tip.SceneObject:SetActive(true)
  self.anchor:InitRect()
  self.anchor:AnchorTo(CS.AnchorSide.Top_Or_Bottom, target)

  -- The anchor moves the tooltip only in the next frame, so it fades in late enough not to be seen jumping.
  local group = tip:GetComponent(typeof(Engine.CanvasGroup))
  Tweens.Kill(group)
  group.Alpha = 0
  Tweens.Member(group, "Alpha", 1, 0.12):WithDelay(0.08)
end

--- @return boolean whether it was showing
function TextEffects:hideTip()
  local object = self.m_Tooltip_RectTransform.SceneObject
  local wasShowing = object.IsActive
  object:SetActive(false)
  self.anchor:CloseTipsAnchor()
  return wasShowing
end

function TextEffects:strike()
  self.hits = self.hits + 1
  local isCritical = self.hits % 4 == 0
  local amount = math.random(40, 99) * (isCritical and 5 or 1)
  self.damage = self.damage + amount
  self.m_Total_Text.Text = ("%d in all"):format(self.damage)

  local side = self.hits % 2 == 0 and 1 or -1
  local lantern = self.m_Lantern_Button.Transform
  Tweens.Kill(lantern)
  Tweens.Number(lantern, 1, 0, 0.8, function(left)
    lantern.LocalEulerAngles = { x = 0, y = 0, z = side * 14 * left * math.sin((1 - left) * 4 * math.pi) }
  end):WithEase("Linear")
  self:float(amount, isCritical, { x = side * math.random(110, 170), y = math.random(-70, 0) })
end

--- The component fades a number and hands it back for reuse. Moving it is up to the script.
function TextEffects:float(amount, isCritical, position)
  local layer = self.m_Numbers_RectTransform
  local object = table.remove(self.spareNumbers) or layer:Find("Number").SceneObject:Instantiate(layer)
  object.RectTransform.AnchoredPosition = position
  object:SetActive(true)

  local number = object:GetComponent(typeof(CS.DamageTweenText))
  number.text.Color, number.text.FontSize = isCritical and CRITICAL or PLAIN, isCritical and 46 or 30
  number:showDamage(self.keepNumber, self, amount .. (isCritical and "!" or ""))
  number.root.LocalScale = { x = number.fromScale, y = number.fromScale, z = 1 }
  Tweens.Scale(number.root, { x = 1, y = 1, z = 1 }, number.scaleTime):WithEase(number.easeType)
  Tweens.MoveLocal(number.root, { x = 0, y = number.moveY, z = 0 }, number.moveTime):WithDelay(number.scaleTime)
end

function TextEffects:keepNumber(object)
  object:SetActive(false)
  table.insert(self.spareNumbers, object)
end

return TextEffects
