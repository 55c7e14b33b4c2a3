-- The components of the stage do the moving. The script only chooses how Ember and Pip answer.
local Engine = CS.Engine

local ACTING_TRACK = 1

-- For each part that is touched, an animation and a line.
local EMBER = {
  Head = { "wave", "Ember: Hello! Lovely night for it." },
  Body = { "hop", "Ember: Hup!" },
  Tail = { "wag", "Ember: Mind the tail!" },
  twice = { "hop", "Ember: Again, again!" },
  shaken = { "dizzy", "Ember: Whoa, the whole pier is rocking!" },
}
local PIP = {
  Head = { "greet", "Pip: Oh! Good evening." },
  Ear = { "giggle", "Pip: Not the ears, that tickles!" },
  Body = { "giggle", "Pip: Hee hee!" },
  Lantern = { "greet", "Pip: I lit it all by myself." },
}

local Characters = require("Common.Page").define()
Characters.backdrop = 0

local function component(node, type) return node:GetComponent(typeof(type)) end

--- Gives a function that plays one of the answers over the character's idling.
function Characters:actor(character, answers)
  character.Completed:AddListener(function(played)
    if played.Track == ACTING_TRACK then character:PlayEmpty(ACTING_TRACK, 0.3) end
  end)
  return function(cause)
    local animation, line = table.unpack(answers[cause] or answers.Head)
    character:Play(ACTING_TRACK, animation, false, 0.1)
    self.m_Speech_Text.Text = line
  end
end

function Characters:wakeEmber(ember)
  local view = ember:Find("View")
  local answer = self:actor(component(view, Engine.Skeleton), EMBER)
  component(ember, CS.LuaBridgeBehaviour).luaInstance = {
    TouchSpine = answer,
    DoubleTapSpine = function() answer("twice") end,
  }
  component(view, CS.AccelerationSpringSpineBone).OnViolentShake:AddListener(function() answer("shaken") end)
end

function Characters:wakePip(pip)
  local model = component(pip, Engine.LayeredModel)
  local answer = self:actor(model, PIP)
  component(pip, CS.LuaBridgeBehaviour).luaInstance = {
    TouchLive = function(_, drawable) answer(drawable:match("^Ear") or drawable) end,
  }

  local sway = model:FindParameter("sway")
  CS.AccelerationSpring.SetSpring(160, 3, 0.4, function(offset)
    sway.Value = -7 * offset.x
    return not self.isClosed
  end)
end

function Characters:open()
  self:spawn("ui/characters.asset", "Stage", nil, function(stage)
    self.stage = stage.Transform
    local ember = self.stage:Find("Cast/Ember")
    self:wakeEmber(ember)
    self:wakePip(self.stage:Find("Cast/Pip"))

    -- Ember answers a pinch anywhere on the screen, so she sits out those that are meant for Pip.
    component(self.stage:Find("Scenery/Pad"), CS.VeltraInteractive).OnInteractive:AddListener(function(_, amount)
      component(ember, CS.SpinePinch).isCanPinch = amount == 0
    end)
  end)
end

return Characters
