-- A gift of the grid, which a tap packs or unpacks.
local View = require "Common.View"

local SPRITES = { "coin", "gem", "flower", "sparkle", "music" }

local GiftTile = {}

function GiftTile:open()
  self.__ItemButton.OnClick:AddListener(function()
    self.owner:togglePacked(self.index)
    self:SetDataIndex(self.index)
  end)
end

function GiftTile:SetDataIndex(index)
  self.index = index
  self.m_Icon_Image.Sprite = View.sprite(SPRITES[(index - 1) % #SPRITES + 1])
  self.m_Number_Text.Text = tostring(index)
  self.m_Mark_Image.IsEnabled = self.owner.packed[index] == true
end

return GiftTile
