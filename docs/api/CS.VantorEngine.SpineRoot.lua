---@meta
-- Generated from the bindings; do not edit.

--- Keeps the renderers of several characters at one sorting order.
---@class CS.VantorEngine.SpineRoot: CS.Engine.Behaviour
--- Setting this changes no renderer; `SetOrder` does.
---@field OrderInLayer integer
CS.VantorEngine.SpineRoot = {}

---@param spine CS.Engine.SceneObject
function CS.VantorEngine.SpineRoot:AddSpine(spine) end

---@param spine CS.Engine.SceneObject
function CS.VantorEngine.SpineRoot:RemoveSpine(spine) end

---@param order integer
function CS.VantorEngine.SpineRoot:SetOrder(order) end
