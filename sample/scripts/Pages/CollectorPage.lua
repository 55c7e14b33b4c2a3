-- The developers' tool that makes the table of PachinkoPage. Everything happens in its scene.
local SCENE = "collector"

local Collector = require("Common.Page").define()
Collector.backdrop = 0

function Collector:open()
  local scenes = CS.Core.SceneManager.Instance
  scenes:LoadSceneCallback(SCENE, false, function()
    if self.isClosed then return scenes:UnLoadScene(SCENE) end
    self:onClose(function() scenes:UnLoadScene(SCENE) end)
  end)
end

return Collector
