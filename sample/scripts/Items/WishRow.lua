-- A wish, made up from its number. The row is as high as its words need.
local View = require "Common.View"

local AUTHORS = { "Ember", "Pip", "The ferryman", "Auntie Heron", "Little Moth", "The baker", "A shy otter" }
local WISHES = {
  "Clear skies for the festival.",
  "That my lantern drifts past the hills,\nall the way to my sister's window.",
  "One more moon cake. Or two.",
  "A boat that does not leak.",
  "To learn the song that the reeds sing\nwhen they think nobody is listening.",
  "Good friends and warm tea.",
  "The courage to say hello.",
  "A slow summer.",
  "That everyone who is far from home\nsees a light tonight.",
  "Fireworks, but quiet ones.",
  "To stay awake until dawn.",
}
local HEIGHT, LINE = 60, 22

local WishRow = {}

function WishRow:SetDataIndex(index)
  local words, lanterns = WISHES[(index - 1) % #WISHES + 1], self.owner.lanterns
  self.m_Icon_Image.Sprite = View.sprite(lanterns[(index - 1) % #lanterns + 1].sprite)
  self.m_Author_Text.Text = AUTHORS[(index - 1) % #AUTHORS + 1]
  self.m_Number_Text.Text = "No. " .. index
  self.m_Words_Text.Text = words

  local _, breaks = words:gsub("\n", "")
  self.object.RectTransform.SizeDelta = { x = 0, y = HEIGHT + breaks * LINE }
end

return WishRow
