-- The outcome is chosen first; the table then has a launch that really ends that way.
local Audio = require "Common.Audio"
local View = require "Common.View"
local launches = require "DataCenter.PochinkoData.pochinko"

local Engine = CS.Engine

local BALL_LAYER, BARREL, HOLES = 4, 100, 5

local Pachinko = require("Common.Page").define()
Pachinko.backdrop = 0

local function ballsIn(zone)
  local place, box = zone.Position, zone:GetComponent(typeof(Engine.BoxCollider2D))
  return pairs(Engine.Physics2D.OverlapBox({ x = place.x, y = place.y }, box.Size, 1 << BALL_LAYER))
end

local function pickLaunch(hole, crossed)
  local matches = {}
  for _, row in ipairs(launches) do
    if row[2] == hole and (row[3] == 1) == crossed then matches[#matches + 1] = row end
  end
  return matches[math.random(#matches)]
end

function Pachinko:open()
  self.crossed = {}
  self:setDouble(false)
  self.m_Double_Button.OnClick:AddListener(function() self:setDouble(not self.wantsDouble) end)
  for hole = 1, HOLES do
    self[("m_Hole%d_Button"):format(hole)].OnClick:AddListener(function() self:fire(hole) end)
  end

  self:spawn("prefab/pachinko.asset", "Board", nil, function(board)
    self.board = board.Transform
    self.board:Find("camPochinko").SceneObject:AddComponent(typeof(CS.CameraResolutionAdapter))
    Engine.Physics2D.IgnoreLayerCollision(BALL_LAYER, BALL_LAYER)

    local function step() self:detect() end
    CS.Tick.AddFixUpdate(step)
    self:onClose(function() CS.Tick.RemoveFixUpdate(step) end)
  end)
end

function Pachinko:setDouble(wantsDouble)
  self.wantsDouble = wantsDouble
  self.m_Double_Button.TargetGraphic.Sprite = View.sprite(wantsDouble and "button-teal" or "button-quiet")
  self.m_Double_Button_Text.Text = wantsDouble and "Through ×2" or "Past ×2"
  self.m_Double_Button_Text.Color = Engine.Color.Parse(wantsDouble and "#3A1A3C" or "#FFF3DC")
end

-- Each number must be worked out just as the collector does it, or the flight is another one.
function Pachinko:fire(hole)
  if not self.board then return end
  local angle, _, _, bounciness, friction, speed = table.unpack(pickLaunch(hole, self.wantsDouble))

  local gun = self.board:Find("Gun")
  gun.LocalEulerAngles = Engine.Vector3(0, 0, angle)
  local ball = self.board:Find("Ball").SceneObject:Instantiate(self.board)
  ball.Name = "Shot"
  ball.Transform.Position = gun.Position - gun.Up * BARREL

  local body, material = ball:GetComponent(typeof(Engine.Body2D)), Engine.PhysicsMaterial2D()
  material.Bounciness, material.Friction = bounciness, friction
  body.Material = material
  ball:SetActive(true)
  body.Velocity = Engine.Vector2(-gun.Up.x, -gun.Up.y) * speed
end

function Pachinko:detect()
  for hole = 1, HOLES do
    for _, ball in ballsIn(self.board:Find("Layout/dropHole" .. hole)) do
      self.m_Result_Text.Text = ("Hole %d%s!"):format(hole, self.crossed[ball] and ", doubled" or "")
      self.crossed[ball] = nil
      ball.SceneObject:Destroy()
      Audio.play("chime")
    end
  end
  for _, ball in ballsIn(self.board:Find("Layout/doubleHole")) do self.crossed[ball] = true end
end

return Pachinko
