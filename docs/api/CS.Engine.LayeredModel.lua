---@meta
-- Generated from the bindings; do not edit.

--- A `LayeredAsset` with values for its parameters, for a renderer beside it to draw.
---@class CS.Engine.LayeredModel: CS.Engine.Character
--- Another asset starts at its defaults, with new parameters and no animation.
---@field Asset CS.Engine.LayeredAsset?
--- The parameters of its asset, in their order there.
---@field Parameters Array<CS.Engine.ModelParameter> read-only
CS.Engine.LayeredModel = {}

--- The parameter of that name, or nil.
---@param name string
---@return CS.Engine.ModelParameter?
function CS.Engine.LayeredModel:FindParameter(name) end

--- Bends the drawables to the parameters now, instead of when they are next drawn or hit.
function CS.Engine.LayeredModel:ForceUpdateNow() end
