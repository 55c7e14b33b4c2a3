-- Reaches the parts of a template.
local View = {}

--- Stores the controls named m_… below `object` in `view`, or in a new table: m_Ok's button is view.m_Ok_Button.
function View.bind(object, view)
  view = view or {}
  local binder = object:GetComponent(typeof(CS.VantorEngine.VantorLuaUIComponent))
  binder:Bind()
  binder.luaInstance = view
  binder:LuaBindObject()
  return view
end

--- A sprite of the kit's atlas.
function View.sprite(name) return CS.ResourcesManager.Instance:GetSprite(name, { "Kit" }) end

return View
