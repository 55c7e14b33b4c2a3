local Audio = require "Common.Audio"

local Effects = require("Common.Page").define()

function Effects:open()
  self:spawn("ui/effects.asset", "Stage", nil, function(stage)
    local eye = stage.Transform:Find("Eye"):GetComponent(typeof(CS.Engine.Camera))
    self.m_View_RawImage:GetComponent(typeof(CS.R2TRawImage)):AddSampleCamera(eye)
  end)

  local glass = self.m_Glass_RawImage:GetComponent(typeof(CS.FogGlassTouch))
  glass.onTouch:AddListener(function() self.m_Hint_Text.Text = "It will fog over again" end)
  glass.onFogged:AddListener(function() self.m_Hint_Text.Text = "Wipe it with the mouse" end)

  self.booth = self.m_Booth_Image:GetComponent(typeof(CS.TakePhoto))
  self.m_Camera_Button.OnClick:AddListener(function() self:nextCamera() end)
  self.m_Photo_Button.OnClick:AddListener(function() self:takePhoto() end)
end

function Effects:nextCamera()
  if self.isFilming then return self.booth:ChangeCamera() end
  self.booth:StartCamera(function(isRunning)
    self.isFilming = isRunning
    if isRunning then self.m_Camera_Button_Text.Text = "Switch" else self.m_Status_Text.Text = "There is no camera." end
  end)
end

function Effects:takePhoto()
  self.booth:GetPhoto(function(isSaved)
    self.m_Status_Text.Text = isSaved and "Saved to your pictures." or "It could not be saved."
    if isSaved then Audio.play("chime") end
  end)
end

return Effects
