---@meta
-- Generated from the bindings; do not edit.

--- Keeps the renderers of several characters at one sorting order.
---@class CS.VantorEngine.SpineRoot: CS.Engine.Behaviour
--- Setting this changes no renderer; `SetOrder` does.
---@field OrderInLayer integer
CS.VantorEngine.SpineRoot = {}

--- Keeps the object's renderer in the order of the root; an object without a renderer is ignored.
---@param spine CS.Engine.SceneObject
function CS.VantorEngine.SpineRoot:AddSpine(spine) end

--- Stops keeping the object's renderer in the order of the root; its order stays as it is.
---@param spine CS.Engine.SceneObject
function CS.VantorEngine.SpineRoot:RemoveSpine(spine) end

--- Gives every added renderer, and those added later, this sorting order.
---@param order integer
function CS.VantorEngine.SpineRoot:SetOrder(order) end
