-- A lantern of the carousel, which glows while it is the chosen one.
local View = require "Common.View"

local LanternCell = {}

function LanternCell:SetDataIndex(index, selected)
  self.m_Paper_Image.Sprite = View.sprite(self.owner.lanterns[index].sprite)
  self.m_Glow_Image.IsEnabled = index == selected
end

return LanternCell
