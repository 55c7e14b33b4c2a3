---@meta
-- Generated from the bindings; do not edit.

--- Sweeps bands, rings and textured lights over the graphic of its object.
---@class CS.UIEffectShine: CS.Engine.Widget
--- The lights, up to 16 of each shape.
---@field m_EffectShines Array<CS.UIEffectShine.ShineData>
CS.UIEffectShine = {}

--- The part of its texture that the graphic shows.
---@return CS.Engine.Rect
function CS.UIEffectShine:GetUVRect() end

--- Starts the lights that play by themselves.
function CS.UIEffectShine:Play() end

--- Starts a light by its place, from 0, after its delay.
---@param index integer
---@return boolean
function CS.UIEffectShine:Play(index) end

--- Starts a light by its name, after its delay.
---@param name? string
---@return boolean
function CS.UIEffectShine:Play(name) end

--- Moves the point that a light passes through, by the light's place.
---@param index integer
---@param pivot CS.Engine.Vector2
---@return boolean
function CS.UIEffectShine:ResetPivot(index, pivot) end

--- Moves the point that a light passes through, by the light's name.
---@param name? string
---@param pivot CS.Engine.Vector2
---@return boolean
function CS.UIEffectShine:ResetPivot(name, pivot) end

--- Stops every light at once.
function CS.UIEffectShine:Stop() end

--- Stops a light by its place, from 0.
---@param index integer
---@return boolean
function CS.UIEffectShine:Stop(index) end

--- Stops a light by its name.
---@param name? string
---@return boolean
function CS.UIEffectShine:Stop(name) end
