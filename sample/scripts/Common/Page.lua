-- The base of every page. A page has `object`, the copy of its template, and that template's m_… controls as fields.
local Page = {}
Page.__index = Page

--- How much of the lake shows behind the page: 1 is all of it, and 0 uncovers what the cameras draw.
Page.backdrop = 0.6

function Page.define()
  local class = setmetatable({}, Page)
  class.__index = class
  return class
end

--- Called once the controls are bound.
function Page:open() end

--- Called in every frame in which the page is on top.
function Page:update(seconds) end

--- Called for Escape. A page that has a use for it returns true, and stays.
function Page:escape() end

--- Called before the page's objects are destroyed.
function Page:close() end

--- Copies a template under `parent`, or into the scene. The copy and its bundle go when the page does.
function Page:spawn(bundle, name, parent, done)
  local resources = CS.ResourcesManager.Instance
  resources:GetGameObjectFromBundle(bundle, name, function(_, template)
    if not template or self.isClosed then
      resources:UnloadAsset(bundle)
      assert(template, ("%s gave no template '%s'"):format(bundle, name))
      return
    end

    local object = template:Instantiate(parent)
    object.Name = name
    self:onClose(function()
      if object.IsAlive then object:Destroy() end
      resources:UnloadAsset(bundle)
    end)
    if done then done(object) end
  end)
end

--- Has `undo` called when the page closes, latest first.
function Page:onClose(undo) table.insert(self.undoings, 1, undo) end

function Page.create(class) return setmetatable({ undoings = {} }, class) end

function Page:release()
  self.isClosed = true
  if self.isOpen then self:onClose(self.close) end
  -- One faulty step must not keep the others' objects and bundles.
  for _, step in ipairs(self.undoings) do
    xpcall(step, function(problem) CS.Engine.Log.Error(debug.traceback(problem)) end, self)
  end
end

return Page
