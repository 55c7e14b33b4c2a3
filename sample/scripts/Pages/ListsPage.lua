-- A carousel, a long list and a grid, whose items are the modules in Items/.
local Lists = require("Common.Page").define()

local WISHES, GIFTS = 100000, 600

Lists.lanterns = {
  { name = "Harvest Moon", sprite = "lantern-gold" },
  { name = "Jade River", sprite = "lantern-teal" },
  { name = "Red Maple", sprite = "lantern-coral" },
  { name = "Firefly", sprite = "lantern-gold" },
  { name = "Morning Mist", sprite = "lantern-teal" },
  { name = "Plum Blossom", sprite = "lantern-coral" },
}

--- The adapter beside a scroll view, whose items get this page as their owner.
function Lists:adopt(view, adapter)
  view:GetComponent(typeof(CS.LuaBridgeBehaviour)).luaInstance = self
  return view:GetComponent(typeof(adapter))
end

function Lists:open()
  local carousel = self:adopt(self.m_Lanterns_ScrollView, CS.LuaScrollView.FacnyScrollViewLua)
  carousel:OnSelectionChanged(function(index) self.m_Lantern_Text.Text = self.lanterns[index + 1].name end)
  carousel:InitView(#self.lanterns, 0)
  self.m_Previous_Button.OnClick:AddListener(function() carousel:SelectPrevCell() end)
  self.m_Next_Button.OnClick:AddListener(function() carousel:SelectNextCell() end)

  local wishes = self:adopt(self.m_Wishes_ScrollView, CS.SuperScrollViewListLua)
  wishes:InitView(WISHES)
  self.m_Random_Button.OnClick:AddListener(function() wishes:MovePanelToItemIndex(math.random(WISHES - 1), 0) end)

  self.packed, self.packedCount = {}, 0
  self:adopt(self.m_Gifts_ScrollView, CS.SuperScrollViewGridLua):InitView(GIFTS)
end

--- Tiles are reused, so what is packed is kept here.
function Lists:togglePacked(gift)
  self.packed[gift] = not self.packed[gift]
  self.packedCount = self.packedCount + (self.packed[gift] and 1 or -1)
  self.m_Packed_Text.Text = ("%d packed"):format(self.packedCount)
end

return Lists
